// Checks that the stock JavaScript client can use our chat server, and that a client which knows nothing but the wire
// forms can play: make an account, clear a stage, summon and take its mail. The server tests run it once `npm install`
// has fetched the client here. It makes two accounts, so to run it by hand, give it a spare server:
//   ./run.sh serve --port 8900 --data "$(mktemp -d)"
//   cd tests/StockChatClient && npm install --no-package-lock && node check.mjs http://127.0.0.1:8900
import assert from "node:assert/strict";
import { randomUUID } from "node:crypto";
import { inflateSync } from "node:zlib";
import { io } from "socket.io-client";

const [Login, Chat, Whisper, FetchLastChat] = [1, 4, 5, 7];
const [PublicChannel, WhisperChannel] = [3, 5];
const [FirstStage, TenSouls] = [10101011, 3];
const address = process.argv[2];

async function post(path, body) {
  const text = await (await fetch(address + path, {
    method: "POST", headers: { "Content-Type": "application/json" }, body: JSON.stringify(body),
  })).text();
  const payload = Buffer.from(text.slice(6), "base64");
  return JSON.parse(text[0] === "1" ? inflateSync(payload) : payload);
}

async function newPlayer() {
  const device = { platform: "guest", uid: "", deviceId: randomUUID() };
  assert.equal((await post("/user/login", { ...device, options: JSON.stringify({ name: "Visitor" }) })).RESULT, true);
  const { authToken } = await post("/user/login", { ...device, storeType: "google" });
  await play(authToken);
  const socket = io(address, { transports: ["websocket"], forceNew: true });
  assert.equal((await socket.emitWithAck("data", { type: Login, authToken, lastChannel: 0 })).channelNum, 1);
  return socket;
}

async function play(authToken) {
  let sequenceId = 1;
  const send = async (path, body = {}) => {
    const reply = await post(path, { ...body, authToken, sequenceId: ++sequenceId });
    assert.equal(reply.error, undefined, `${path}: ${JSON.stringify(reply.error)}`);
    return reply;
  };

  const account = await send("/user/load");
  const { battleToken } = await send("/adventure/start", { stageId: FirstStage, teamPos: 1, friendUserId: 0 });
  const end = await send("/adventure/end", {
    battleToken, isWinResult: 1, clearWaveCnt: 0, clearTimeSec: 0, killMonsters: {}, invokedSkills: {}, maxDamage: 0,
    starCount: 0b111,
  });
  assert.equal(end.chapters[FirstStage].isCleared, 1);

  const summon = await send("/shop/buy", { itemId: TenSouls, platformId: "" });
  assert.equal(Object.keys(summon.cardPieceLists).length, 10);
  assert.ok(summon.bonusGem < account.bonusGem);

  const [mail] = (await send("/user/load_mail")).mails;
  await send("/mail/recv", { mailId: mail.id });
  assert.ok(!(await send("/user/load_mail")).mails.some(left => left.id === mail.id));
  assert.equal((await send("/user/mail_log")).mails[0].id, mail.id);
}

const nextMessages = (...sockets) => Promise.all(sockets.map(socket => new Promise(heard => socket.once("msg", heard))));

setTimeout(() => assert.fail("The server did not answer in time."), 20_000).unref();
const [one, other] = [await newPlayer(), await newPlayer()];

one.emit("data", { type: Chat, channelType: PublicChannel, msg: "[안녕] 🏮", name: "Admin" });
const [echo, heard] = await nextMessages(one, other);
assert.deepEqual(heard, echo);
assert.equal(heard.msg, "[안녕] 🏮");
assert.match(heard.name, /^Visitor/);

other.emit("data", JSON.stringify({ type: Whisper, channelType: PublicChannel, receiver: heard.name, msg: "psst" }));
const [whisper] = await nextMessages(one, other);
assert.equal(whisper.channelType, WhisperChannel);
assert.deepEqual((await one.emitWithAck("data", { type: FetchLastChat, channel: WhisperChannel })).data, [whisper]);

one.close();
other.close();
console.log("Both players cleared a stage, summoned, took their mail, chatted, whispered and read their history.");
