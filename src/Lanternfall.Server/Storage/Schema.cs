namespace Lanternfall.Server;

/// <summary>
/// The database's tables. A change is a new step at the end; the version is the number of steps applied.
/// </summary>
public static class Schema
{
    /// <summary>
    /// A script's index is the version it starts from, so reordering, inserting or removing one
    /// would make existing databases skip or repeat a step. Each script must end with a semicolon,
    /// because more SQL is appended to it. The stores lean on the constraints: player_id is the key
    /// of sessions, so INSERT OR REPLACE leaves one session per account, and name_key is unique
    /// over upper-cased names, so names differing only in case collide. The reward columns of mail
    /// are computed from the letter's JSON, so its property names must match, and item 0 must agree
    /// with RewardKind.Of.
    /// </summary>
    private static readonly string[] sSteps =
    [
        """
        CREATE TABLE players (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name_key TEXT NOT NULL UNIQUE,
            clan_id INTEGER NOT NULL DEFAULT 0,
            state TEXT NOT NULL);
        CREATE TABLE logins (
            hash TEXT PRIMARY KEY,
            player_id INTEGER NOT NULL REFERENCES players);
        CREATE TABLE sessions (
            player_id INTEGER PRIMARY KEY REFERENCES players,
            token_hash TEXT NOT NULL UNIQUE,
            used_at TEXT NOT NULL,
            sequence INTEGER NOT NULL,
            sealed_reply BLOB);
        CREATE TABLE friendships (
            player_id INTEGER NOT NULL REFERENCES players,
            friend_id INTEGER NOT NULL REFERENCES players,
            PRIMARY KEY (player_id, friend_id));
        CREATE TABLE mail (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            player_id INTEGER NOT NULL REFERENCES players,
            sent_at TEXT NOT NULL,
            received_at TEXT,
            letter TEXT NOT NULL);
        CREATE INDEX mail_by_player ON mail (player_id);
        CREATE TABLE chat (
            id INTEGER PRIMARY KEY,
            room TEXT NOT NULL,
            packet TEXT NOT NULL);
        CREATE INDEX chat_by_room ON chat (room);
        """,
        """
        CREATE TABLE habits (
            name TEXT PRIMARY KEY,
            acted_at TEXT NOT NULL);
        """,
        """
        CREATE TABLE friend_requests (
            sender_id INTEGER NOT NULL REFERENCES players,
            receiver_id INTEGER NOT NULL REFERENCES players,
            sent_at TEXT NOT NULL,
            PRIMARY KEY (sender_id, receiver_id));
        CREATE INDEX friend_requests_by_receiver ON friend_requests (receiver_id);
        """,

        // The mailbox pages through waiting mail by what it holds without reading the letters.
        """
        ALTER TABLE mail ADD COLUMN reward_item INTEGER AS (
            IIF(letter ->> '$.Reward.IsCardPiece', 0, letter ->> '$.Reward.ProtoId')) VIRTUAL;
        ALTER TABLE mail ADD COLUMN reward_count INTEGER AS (letter ->> '$.Reward.Count') VIRTUAL;
        CREATE INDEX mail_waiting ON mail (player_id, received_at, id, sent_at, reward_item, reward_count);
        """,
        """
        CREATE TABLE arena_standings (
            player_id INTEGER PRIMARY KEY REFERENCES players,
            points INTEGER NOT NULL,
            nation INTEGER NOT NULL);
        CREATE INDEX arena_by_points ON arena_standings (points DESC, player_id);
        CREATE TABLE arena_records (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            offenser INTEGER NOT NULL REFERENCES players,
            defenser INTEGER NOT NULL REFERENCES players,
            fought_at TEXT NOT NULL,
            record TEXT NOT NULL);
        CREATE INDEX arena_records_by_offenser ON arena_records (offenser);
        CREATE INDEX arena_records_by_defenser ON arena_records (defenser);
        CREATE TABLE arena_seasons (week TEXT PRIMARY KEY);
        """,
        """
        CREATE TABLE ratings (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            soul_id INTEGER NOT NULL,
            player_id INTEGER NOT NULL REFERENCES players,
            star INTEGER NOT NULL,
            comment TEXT NOT NULL,
            up INTEGER NOT NULL DEFAULT 0,
            down INTEGER NOT NULL DEFAULT 0,
            posted_at TEXT NOT NULL,
            UNIQUE (soul_id, player_id));
        CREATE TABLE rating_votes (
            rating_id INTEGER NOT NULL REFERENCES ratings,
            player_id INTEGER NOT NULL REFERENCES players,
            PRIMARY KEY (rating_id, player_id));
        """,
        """
        CREATE TABLE raids (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            finder_id INTEGER NOT NULL REFERENCES players,
            expire_at TEXT NOT NULL,
            state TEXT NOT NULL);
        CREATE INDEX raids_by_expiry ON raids (expire_at);
        CREATE TABLE raid_points (
            player_id INTEGER PRIMARY KEY REFERENCES players,
            points INTEGER NOT NULL);
        """,
        """
        CREATE TABLE clans (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name_key TEXT NOT NULL UNIQUE,
            state TEXT NOT NULL);
        CREATE TABLE clan_applications (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            clan_id INTEGER NOT NULL REFERENCES clans,
            player_id INTEGER NOT NULL REFERENCES players,
            applied_at TEXT NOT NULL,
            UNIQUE (clan_id, player_id));
        CREATE INDEX clan_applications_by_player ON clan_applications (player_id);
        CREATE INDEX players_by_clan ON players (clan_id);
        """,
    ];

    public static int Version => sSteps.Length;

    /// <summary>
    /// SQLite keeps this number in the database file and starts it at 0, so a new database gets
    /// every script.
    /// </summary>
    public static int VersionOf(Sql sql) => sql.Value<int>($"PRAGMA user_version");

    /// <summary>
    /// Call it outside a transaction, since each step opens its own and SQLite does not nest BEGIN.
    /// A database already at Version or beyond is left alone.
    /// </summary>
    public static void Upgrade(Sql sql)
    {
        for (var version = VersionOf(sql); version < Version; version++)
            sql.RunScript($"BEGIN IMMEDIATE; {sSteps[version]} PRAGMA user_version = {version + 1}; COMMIT;");
    }
}
