/*
 * Checks how the game talks to its server, over real HTTP on this machine. Client points the
 * settings at a LoopbackServer and returns the HttpRequestMgr. A test sends a request, has
 * _server.Answer reply to it, and then steps the game until the result shows in _replies or in the
 * log. The order matters: Answer waits for a request to come in, and the callback runs only while
 * the game is stepped.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Hearthline.Game.Tests;

public sealed class ServerMessageTests : IDisposable
{
    /// <summary>
    /// The time is in ticks, one past the start of 2024. Read as a double, a number this large
    /// would lose that last tick.
    /// </summary>
    private const string TimeReply = """{"msgid":1,"serverdatetime":638396640000000001}""";

    /// <summary>
    /// TripleDES takes a key of 24 bytes and a vector of 8.
    /// </summary>
    private static readonly byte[] Key = "twenty-four bytes of key"u8.ToArray();
    private static readonly byte[] Vector = "8 bytes!"u8.ToArray();
    private static readonly MsgEncode Cipher = new(Convert.ToBase64String(Key), Convert.ToBase64String(Vector));

    private readonly LoopbackServer _server = new();
    private readonly Harness _game = Harness.Started();
    private readonly List<JsonNode> _replies = [];

    /// <summary>
    /// Failures are looked up in the game's log, so logging must be on. The switch is static, which
    /// is why Dispose turns it off again.
    /// </summary>
    public ServerMessageTests() => Debuger.EnableLog = true;

    public void Dispose()
    {
        Debuger.EnableLog = false;
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void The_cipher_agrees_with_another_TripleDES_and_names_its_failures()
    {
        // A fixed text catches a mistake that enciphering and deciphering share, which a round
        // trip alone would miss.
        const string byOpenSsl = "2NYk4LrmeBfe/o9OmEE2pA==";
        Assert.Equal(byOpenSsl, Cipher.EncryptText("炉火 hearth", Key, Vector));
        Assert.Equal("炉火 hearth", Cipher.DecryptText(byOpenSsl, Key, Vector));
        Assert.StartsWith(
            "加密出错：",
            Assert.Throws<CryptographicException>(() => Cipher.EncryptText("", [1], Vector)).Message
        );
        // Three bytes are no whole block of 8, so they cannot be deciphered.
        Assert.StartsWith("解密出错：", Assert.Throws<CryptographicException>(() => Cipher.Decrypt([1, 2, 3])).Message);
    }

    [Fact]
    public void Asking_the_time_posts_an_enciphered_message_and_keeps_the_answer()
    {
        // The NULL message sends nothing, so the first request the server sees is the one for the
        // time.
        Client().SendServerMsg(GameMsg.NULL, _replies.Add);
        Client().SendServerMsg(GameMsg.GET_SERVER_TIME, _replies.Add);
        var request = _server.Answer(Cipher.EncryptText(TimeReply, Key, Vector));
        // The reply is out, but without a step of the game nothing has been called back.
        Assert.Empty(_replies);
        StepUntil(() => _replies.Count > 0);

        Assert.Equal(("POST /", "binary/octet-stream"), (request.Line, request.ContentType));
        Assert.Equal("""{"msgid":1,"accountid":"10086"}""", Cipher.Decrypt(request.Body));
        Assert.Equal(new DateTime(2024, 1, 1).AddTicks(1), GameDataMgr.Instance.ServerTime);
    }

    [Fact]
    public void A_get_takes_a_whole_reply_whatever_its_status_and_no_other()
    {
        // The first three lack one of the two fields or are no object, so only the last may reach
        // the callback.
        string[] replies = ["""{"msgid":1}""", """{"serverdatetime":5}""", "[1]", TimeReply];
        foreach (var reply in replies)
        {
            Client().RequestGet("a=1", _replies.Add);
            Assert.Equal("GET /?a=1", _server.Answer(reply, status: 404).Line);
        }
        StepUntil(() => _replies.Count > 0);

        Assert.Equal(TimeReply, Assert.Single(_replies).ToJsonString());
    }

    [Fact]
    public void Failures_are_logged_and_never_call_back()
    {
        Client().RequestPost("{}", _replies.Add);
        // Unlike a get, a post minds the status: this reply is well enciphered and is still
        // refused for its 500.
        _server.Answer(Cipher.EncryptText(TimeReply, Key, Vector), status: 500);
        StepUntil(() => WasLogged("SendRequestPost request err:"));

        Client().RequestPost("{}", _replies.Add);
        // AAAA is valid Base64 for three bytes, too few for a cipher block. The error comes out of
        // a game step, so the wait below has no other goal than to reach it.
        _server.Answer("AAAA");
        Assert.Contains("解密出错：", Assert.Throws<AggregateException>(() => StepUntil(() => false)).Message);

        // With the server closed, the get cannot connect at all.
        _server.Dispose();
        Client().RequestGet("a=1", _replies.Add);
        StepUntil(() => WasLogged("SendRequestGet request err:"));

        Assert.Empty(_replies);
        Assert.Equal(default, GameDataMgr.Instance.ServerTime);
    }

    [Fact]
    public void The_shipped_game_knows_no_server_until_the_environment_names_one()
    {
        // This test does not go through Client, so the game has only its shipped settings and the
        // error names the variable to set.
        var refusal = Assert.Throws<InvalidOperationException>(() => HttpRequestMgr.Instance.RequestGet("", null));
        Assert.Contains("HEARTHLINE_SERVER_URL", refusal.Message);

        Environment.SetEnvironmentVariable("HEARTHLINE_SERVER_URL", _server.Url);
        try
        {
            HttpRequestMgr.Instance.RequestGet("here", null);
            Assert.Equal("GET /?here", _server.Answer("{}").Line);
        }
        finally
        {
            // The variable belongs to the whole process and would otherwise reach later tests.
            Environment.SetEnvironmentVariable("HEARTHLINE_SERVER_URL", null);
        }
    }

    private HttpRequestMgr Client()
    {
        var settings = new JsonObject
        {
            ["url"] = _server.Url,
            ["rgbKey"] = Convert.ToBase64String(Key),
            ["rgbIV"] = Convert.ToBase64String(Vector),
        };
        // The settings go in before Instance is touched, so that this server's address and key are
        // there to be read.
        Resources.ReplaceText("Settings/Server", settings.ToJsonString());
        return HttpRequestMgr.Instance;
    }

    private bool WasLogged(string start) =>
        _game.Logged.Exists(line => line.Text.StartsWith(start, StringComparison.Ordinal));

    // The network takes real time, which the game's own clock knows nothing of.
    private void StepUntil(Func<bool> done) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Each try steps the game first, since that is what delivers replies and
                    // errors. If time runs out, SpinUntil gives false and the assertion fails.
                    _game.Step();
                    return done();
                },
                GameProcess.Patience
            )
        );
}
