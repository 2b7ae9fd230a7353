// Checks that the stock JavaScript client can use our chat server. The server tests run it once `npm install` has
// fetched the client here. It makes two accounts, so to run it by hand, give it a spare server:
//   ./run.sh serve --port 8900 --data "$(mktemp -d)"
//   cd tests/StockChatClient && npm install --no-package-lock && node check.mjs http://127.0.0.1:8900
import assert from "node:assert/strict";
import { randomUUID } from "node:crypto";
import { inflateSync } from "node:zlib";
import { io } from "socket.io-client";

const [Login, Chat, Whisper, FetchLastChat] = [1, 4, 5, 7];
const [PublicChannel, WhisperChannel] = [3, 5];
const address = process.argv[2];

async function post(path, body) {
  const text = await (await fetch(address + path, { method: "POST", body: JSON.stringify(body) })).text();
  const payload = Buffer.from(text.slice(6), "base64");
  return JSON.parse(text[0] === "1" ? inflateSync(payload) : payload);
}

async function newPlayer() {
  const device = { platform: "guest", uid: "", deviceId: randomUUID() };
  await post("/user/login", { ...device, options: JSON.stringify({ name: "Visitor" }) });
  const { authToken } = await post("/user/login", { ...device, storeType: "google" });
  const socket = io(address, { transports: ["websocket"], forceNew: true });
  assert.equal((await socket.emitWithAck("data", { type: Login, authToken, lastChannel: 0 })).channelNum, 1);
  return socket;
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
console.log("The stock client logged in, chatted, whispered and read its history.");
