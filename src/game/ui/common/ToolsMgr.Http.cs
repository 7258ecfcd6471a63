namespace Hearthline.Game;

// A trial request for a server that the game does not have.
public sealed partial class ToolsMgr
{
    /// <summary>Posts the test account of the settings as a form, and returns the answer. Failures pass to the caller.</summary>
    public string post2Http(string url, object[]? param)
    {
        var account = Settings.Load("TestAccount");
        using var client = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Post, url);
        request.Content = new FormUrlEncodedContent([
            new("username", account.Require("username")),
            new("password", account.Require("password")),
        ]);
        using var response = client.Send(request);
        using var answer = new StreamReader(response.EnsureSuccessStatusCode().Content.ReadAsStream());
        return answer.ReadToEnd();
    }
}
