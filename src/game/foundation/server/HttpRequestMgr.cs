/*
 * Posts enciphered JSON or sends a plain GET, then polls the running exchange from a coroutine
 * until it is done. OnCreate has to load the settings and the cipher before a request can be
 * built. Both kinds of reply end in HandleReply, which takes the server's time from them before it
 * calls back; a failed exchange is only logged, and the caller hears nothing.
 */
using System.Text.Json.Nodes;

namespace Hearthline.Game;

/// <summary>The messages that the server knows.</summary>
public enum GameMsg
{
    NULL,
    GET_SERVER_TIME,
}

/// <summary>
/// Sends JSON messages to the game server named in Settings/Server.json. The game is played offline and sends none.
/// A callback is called on the game's thread, and only for a usable reply.
/// </summary>
public sealed class HttpRequestMgr : SceneSingleton<HttpRequestMgr>
{
    private readonly HttpClient _client = new();
    private Settings _settings = null!;
    private MsgEncode mME = null!;

    /// <summary>
    /// The property's own name is the key in the settings, so renaming it changes which entry is
    /// read.
    /// </summary>
    private string url => _settings.Require(nameof(url));

    public void SendServerMsg(GameMsg inMsg, Callback<JsonNode>? callback)
    {
        if (inMsg != GameMsg.GET_SERVER_TIME)
            return;
        var message = new JsonObject { ["msgid"] = (int)inMsg, ["accountid"] = GameDataMgr.Instance.AccountID };
        RequestPost(message.ToJsonString(), callback);
    }

    public void RequestPost(string message, Callback<JsonNode>? callback)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new ByteArrayContent(mME.Encrypt(message)),
        };
        request.Content.Headers.ContentType = new("binary/octet-stream");
        var exchange = Exchange(request, errorStatusFails: true);
        Run(Await(exchange, "SendRequestPost request err:", reply => HandleReply(mME.DecryptText(reply), callback)));
    }

    public void RequestGet(string message, Callback<JsonNode>? callback)
    {
        var address = $"{url}?{message}";
        Debuger.Log("SendRequestGet uri：" + address);
        // An error status still counts as a reply here, and its body goes on to the parser.
        var exchange = Exchange(new HttpRequestMessage(HttpMethod.Get, address), errorStatusFails: false);
        Run(Await(exchange, "SendRequestGet request err:", reply => HandleReply(reply, callback)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _settings = Settings.Load("Server");
        mME = new MsgEncode(_settings["rgbKey"], _settings["rgbIV"]);
    }

    protected override void OnDestroy() => _client.Dispose();

    private static IEnumerable<float> Await(Task<string> exchange, string failure, Action<string> onReply)
    {
        do yield return 0;
        while (!exchange.IsCompleted);

        // A faulted task wraps its cause in an AggregateException, hence the inner message; a
        // cancelled one, as after HttpClient's timeout, has no exception and is logged as timed
        // out.
        if (exchange.IsCompletedSuccessfully)
            onReply(exchange.Result);
        else
            Debuger.LogError(failure + (exchange.Exception?.InnerException?.Message ?? "timed out"));
    }

    private static void HandleReply(string text, Callback<JsonNode>? callback)
    {
        // The msgid only has to be present; its value is not compared with the request's.
        if (
            JsonNode.Parse(text) is not JsonObject reply
            || !reply.ContainsKey("msgid")
            || reply["serverdatetime"] is not { } ticks
        )
            return;
        // Ticks last 100 nanoseconds, so 10,000,000 make a second. Set first, the time is already
        // current for the callback.
        GameDataMgr.Instance.ServerTime = new DateTime((long)ticks);
        callback?.Invoke(reply);
    }

    private async Task<string> Exchange(HttpRequestMessage request, bool errorStatusFails)
    {
        using var sent = request;
        using var response = await _client.SendAsync(sent).ConfigureAwait(false);
        if (errorStatusFails)
            response.EnsureSuccessStatusCode();
        return await response.Content.ReadAsStringAsync().ConfigureAwait(false);
    }
}
