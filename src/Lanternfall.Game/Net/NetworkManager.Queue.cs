using System.Text;
using Newtonsoft.Json.Linq;

namespace Lanternfall.Game.Net;

public sealed partial class NetworkManager
{
    private const string ErrorKey = "error";

    /// <summary>What proves who the player is, or which battle they paid for.</summary>
    private static readonly string[] sSecretKeys = [AuthTokenKey, "battleToken", "uid", "deviceId"];

    private int mQueuedIndex;
    private int mNextIndex;

    private NetworkRequest<TRes> Enqueue<TRes>(string? json, string uri, bool background, bool handleErrors)
    {
        var request = new NetworkRequest<TRes>();
        StartTask(CoSendRequest(json, uri, request, background, handleErrors));
        return request;
    }

    /// <summary>The request keeps its turn through retries and message boxes, so nothing overtakes it.</summary>
    private IEnumerator CoSendRequest<TRes>(
        string? json, string uri, NetworkRequest<TRes> request, bool background, bool handleErrors)
    {
        var ticket = mQueuedIndex++;
        yield return CoHoldBlocker(CoTransfer(ticket, json, uri, request), background);
        while (handleErrors && request.WebRequest!.IsFailed)
        {
            // Nobody needs asking while the game's own server starts again: the request goes out once it answers.
            if (!ServerProcess.IsStartingAgain)
                yield return CoAskToRetry();
            yield return CoHoldBlocker(CoTransfer(ticket, json, uri, request), background: false);
        }

        if (request.WebRequest!.IsFailed || !TryReadReply(uri, request))
        {
            if (handleErrors)
                yield return CoReportUnreadableReply();
            request.HasNetworkError = true;
        }
        else if (request.HasGameError)
        {
            yield return CoReportGameError(request.GameError, handleErrors);
        }
        else
        {
            request.IsSucceeded = true;
        }

        request.IsDone = true;
        mNextIndex++;
        if (!background)
            yield return CoBlockUntilSenderResumes(request);
    }

    /// <summary>
    /// The sender sees the outcome only after the next frame's input, in which a press would send the request again.
    /// </summary>
    private static IEnumerator CoBlockUntilSenderResumes(object request)
    {
        var windows = WindowManager.Instance;
        windows.RegisterBlockControl(request);
        try
        {
            yield return null;
        }
        finally
        {
            windows.ReleaseBlockControl(request);
        }
    }

    private IEnumerator CoHoldBlocker(IEnumerator routine, bool background)
    {
        if (!background)
            BlockerRequest(add: true);
        yield return routine;
        if (!background)
            BlockerRequest(add: false);
    }

    private IEnumerator CoTransfer<TRes>(int ticket, string? json, string uri, NetworkRequest<TRes> request)
    {
        while (ticket != mNextIndex)
            yield return null;

        // The game's own server answers again once it has been started anew, with the reply that it kept.
        try
        {
            while (IsWaitingForOwnServer = ServerProcess.IsStartingAgain)
                yield return null;
        }
        finally
        {
            IsWaitingForOwnServer = false;
        }

        var transfer = request.WebRequest = BuildTransfer(json, uri);
        transfer.Timeout = transfer.SilenceTimeout = RequestTimeout;
        try
        {
            yield return transfer.Send();
        }
        finally
        {
            transfer.Abort();
        }

        // A server that is down or out of reach is to be expected now and then; a server that fails is not.
        if (transfer.IsHttpError && !IsOutage(transfer.StatusCode))
            Log.Error("Http Error Code : " + transfer.StatusCode);
        else if (transfer.IsHttpError)
            Log.Warning("Http Error Code : " + transfer.StatusCode);
        else if (transfer.IsNetworkError)
            Log.Warning("Network Error : " + transfer.Error);
    }

    /// <summary>What a gateway answers while the server behind it is down or starting.</summary>
    private static bool IsOutage(int status) => status is 502 or 503 or 504;

    private static HttpTransfer BuildTransfer(string? json, string uri)
    {
        if (string.IsNullOrEmpty(json))
            return HttpTransfer.Get(uri);

        Log.Info($"request {uri}\n{WithoutSecrets(ParseObject(json))}");
        return HttpTransfer.Post(uri, Encoding.UTF8.GetBytes(json), "application/json");
    }

    private bool TryReadReply<TRes>(string uri, NetworkRequest<TRes> request)
    {
        try
        {
            var reply = ParseObject(GetDecodedString(request.WebRequest!.Text));
            Log.Info($"response {uri}\n{WithoutSecrets(reply)}");
            request.HasGameError = reply.ContainsKey(ErrorKey);
            if (request.HasGameError)
            {
                request.GameError = reply[ErrorKey]!.ToObject<ErrorResponse>(mSerializer);
                reply.ToObject<RefusedMoney>(mSerializer)?.Apply();
            }
            else
            {
                DropNullEntries(reply);
                request.JsonObject = reply;
                request.Result = reply.ToObject<TRes>(mSerializer)!;
            }

            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private static JObject ParseObject(string json) =>
        JsonConvert.DeserializeObject<JToken>(json, JsonConverterInitializer.Settings) as JObject ??
        throw new JsonSerializationException("The text is no JSON object.");

    /// <summary>The reader skips a null member, but would hand a merge the nulls in lists and in maps by id.</summary>
    private static void DropNullEntries(JObject reply)
    {
        foreach (var value in reply.Descendants().Where(token => token.Type == JTokenType.Null).ToList())
        {
            if (value.Parent is JArray)
                value.Remove();
            else if (value.Parent is JProperty entry && entry.Name.All(char.IsAsciiDigit))
                entry.Remove();
        }
    }

    private static JObject WithoutSecrets(JObject message) =>
        new(message.Properties().Where(member => !sSecretKeys.Contains(member.Name)));
}
