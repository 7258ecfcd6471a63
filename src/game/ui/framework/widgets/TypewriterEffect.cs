namespace Hearthline.Game;

/// <summary>Reveals the text on its node one character at a time.</summary>
public class TypewriterEffect : Component
{
    /// <summary>Despite its name, the seconds between two characters.</summary>
    public float charsPerSecond = 0.2f;

    private string words = "";
    private float timer;
    private Text? myText;
    private int currentPos;

    public bool isActive { get; private set; }

    /// <summary>Starts on whatever the text holds now. An empty text is finished at once.</summary>
    public void StartEffect()
    {
        myText = Node.Get<Text>()!;
        words = myText.Value;
        (currentPos, timer, isActive) = (0, 0, words != "");
        myText.Value = "";
    }

    /// <summary>Shows the whole text.</summary>
    public void StopEffect()
    {
        if (!isActive)
            return;
        (currentPos, timer, isActive) = (0, 0, false);
        myText!.Value = words;
    }

    protected override void OnFrame()
    {
        if (!isActive || (timer += Clock.Delta) < charsPerSecond)
            return;
        timer = 0;
        if (++currentPos < words.Length)
            myText!.Value = words[..currentPos];
        else
            StopEffect();
    }
}
