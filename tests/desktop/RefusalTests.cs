namespace Hearthline.Desktop.Tests;

public sealed class RefusalTests
{
    /// <summary>A box cuts off what runs past its width, and a Chinese sentence has no spaces to break at.</summary>
    [Theory]
    [InlineData(
        "the game may not read what root left in /home/wren/.local/share/Hearthline (gameData.data, gameData.data.bak), and has changed none of it."
    )]
    [InlineData(
        "游戏无法读取 root 留在 /home/wren/.local/share/Hearthline 中的文件（gameData.data, gameData.data.bak），也没有改动其中任何一个。要把它们交还给你，请以管理员身份运行以下命令，然后重新启动游戏：sudo chown -R wren: /home/wren"
    )]
    public void A_refusal_is_wrapped_to_fit_the_screen_and_loses_nothing(string sentence)
    {
        var lines = Refusal.Wrapped(sentence).Split('\n');
        Assert.All(lines, line => Assert.InRange(line.Sum(character => character >= '\u2E80' ? 2 : 1), 1, 40));
        Assert.DoesNotContain(lines, line => "，。）".Contains(line[0]) || line.EndsWith('（'));
        Assert.Equal(sentence.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        Assert.True(lines.Length > 1);
    }
}
