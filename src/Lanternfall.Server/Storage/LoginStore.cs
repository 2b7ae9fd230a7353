namespace Lanternfall.Server;

/// <summary>Which account each proof of identity opens. Only the proofs' hashes are kept.</summary>
public sealed class LoginStore(Sql sql)
{
    /// <summary>0 when the proof opens no account.</summary>
    public long PlayerOf(string proof) =>
        sql.Value<long>($"SELECT player_id FROM logins WHERE hash = {Secrets.Hash(proof)}");

    public void Link(string proof, long playerId) =>
        sql.Run($"INSERT OR REPLACE INTO logins (hash, player_id) VALUES ({Secrets.Hash(proof)}, {playerId})");

    public void Unlink(string proof) => sql.Run($"DELETE FROM logins WHERE hash = {Secrets.Hash(proof)}");
}
