/*
 * Answers each HTTP request by looking up its path, reading the body and running the route inside
 * a database transaction. A Refusal becomes its named error, and other faults become InvalidError,
 * except I/O failures and cancellations, which pass through to the host.
 */
using System.Buffers;
using Microsoft.AspNetCore.Http;

namespace Lanternfall.Server;

/// <summary>Runs each request as one transaction, and answers whatever happens with a framed reply.</summary>
public sealed class GameApi(Database database, IReadOnlyDictionary<string, Route> routes, ChatHub chat)
{
    private const int LargestBody = 32 * 1024;

    public async Task ServeAsync(HttpContext context)
    {
        var reply = await AnswerAsync(context.Request);
        context.Response.ContentType = "text/plain";
        context.Response.ContentLength = reply.Length;
        await context.Response.Body.WriteAsync(reply);
    }

    private async Task<byte[]> AnswerAsync(HttpRequest request)
    {
        try
        {
            var route = routes.GetValueOrDefault(request.Path.Value ?? "").OrRefuse(GameError.UnImplemented);
            var call = new Call(await ReadBodyAsync(request), ServerList.OriginOf(request));
            var (reply, announcements, notices) = await database.TransactAsync(world =>
                (route(world, call), world.Announcements, world.Notices));
            // Chat messages go out only after the transaction has returned, so a refused request
            // announces nothing.
            announcements.ForEach(chat.Announce);
            notices.ForEach(chat.Tell);
            return reply;
        }
        catch (Refusal refusal)
        {
            return Reply.Error(refusal.Error, refusal.State).Frame();
        }
        catch (Exception fault) when (fault is not (IOException or OperationCanceledException))
        {
            Console.Error.WriteLine($"{request.Path} failed: {fault}");
            return Reply.Error(GameError.InvalidError).Frame();
        }
    }

    private static async Task<JsonElement> ReadBodyAsync(HttpRequest request)
    {
        if (HttpMethods.IsGet(request.Method))
            return WireJson.Parse("{}"u8);

        // This rejects a declared oversize before reading. A chunked request has no ContentLength,
        // and the comparison with null is false, so the length is checked again below.
        Refuse.If(request.ContentLength > LargestBody, GameError.InvalidParameter);
        // Waits for 32,769 bytes or the end of the body: one byte over the limit is enough to tell
        // that it is too long.
        var read = await request.BodyReader.ReadAtLeastAsync(LargestBody + 1);
        var body = read.Buffer.ToArray();
        // The buffer belongs to the reader once it advances, so the bytes are copied out first.
        request.BodyReader.AdvanceTo(read.Buffer.End);
        Refuse.If(body.Length > LargestBody, GameError.InvalidParameter);
        return WireJson.Parse(body);
    }
}
