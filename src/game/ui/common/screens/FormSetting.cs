/*
 * Lets the player switch music and sound and step through the languages. The toggles write
 * straight to Rules, and OnShow reads them back. The arrows move curLanguageIndex and mark the
 * form dirty, and OnReset then applies that language and refreshes the label and the arrows.
 */
namespace Hearthline.Game;

/// <summary>The settings pop-up: music, sound and the language.</summary>
public sealed class FormSetting : Form
{
    public Toggle musicToggle = null!;
    public Toggle soundToggle = null!;
    public Button nextBtn = null!;
    public Button preBtn = null!;
    public Text languageText = null!;

    private int curLanguageIndex;

    public void OnClickMusicToggle(bool isOn)
    {
        Cue.Click();
        Rules.IsGameBGMOpen = isOn;
        GameSoundMgr.Instance.setBgMusic(isOn);
    }

    public void OnClickSoundToggle(bool isOn)
    {
        Cue.Click();
        Rules.IsGameSoundOpen = isOn;
    }

    public void OnClickNextBtn() => StepLanguage(1);

    public void OnClickPreBtn() => StepLanguage(-1);

    /// <summary>
    /// With three languages, index 2 gives 2 + 1 = 3, which equals the count, so there is no next
    /// one.
    /// </summary>
    public bool HasNext() => curLanguageIndex + 1 != Localization.Languages.Count;

    public bool HasPre() => curLanguageIndex != 0;

    protected override void OnCreate()
    {
        // Added once for the life of the form. Added at each showing, they would pile up and run
        // several times for one tap.
        musicToggle.Changed.Add(OnClickMusicToggle);
        soundToggle.Changed.Add(OnClickSoundToggle);
        nextBtn.Tapped.Add(OnClickNextBtn);
        preBtn.Tapped.Add(OnClickPreBtn);
    }

    protected override void OnShow()
    {
        // Set through SetQuietly, since a change that reached the handlers would play a click and
        // write the settings back.
        musicToggle.SetQuietly(Rules.IsGameBGMOpen);
        soundToggle.SetQuietly(Rules.IsGameSoundOpen);
        // The current language has to be one of Languages, because OnReset reads the list at the
        // index found here.
        curLanguageIndex = Localization.Languages.ToList().IndexOf(Localization.Language);
    }

    protected override void OnReset()
    {
        // The language is set before the label is looked up, so the label already comes out in the
        // new one.
        Localization.Language = Localization.Languages[curLanguageIndex];
        languageText.Value = Localization.Get("str_language_type");
        nextBtn.Interactable = HasNext();
        preBtn.Interactable = HasPre();
    }

    private void StepLanguage(int step)
    {
        Cue.Click();
        // The step is not bounded here; it relies on OnReset, which disables the arrow at either
        // end of the list.
        curLanguageIndex += step;
        Dirty(true);
    }

    [Template("Prefab/Form/FormSetting")]
    private static Node Build(FormSetting form) =>
        Kit.Dialog(
            "str_setting_title",
            Option("music", "str_setting_music", Kit.Switch(out form.musicToggle).Named("Music")),
            Option("sound", "str_setting_sound", Kit.Switch(out form.soundToggle).Named("Sound")),
            Option(
                "language",
                "str_setting_language",
                Kit.Row(
                        Kit.IconButton("left").Named("Previous").Out(out form.preBtn),
                        Kit.Label(out form.languageText).Named("Language").Wide(168),
                        Kit.IconButton("right").Named("Next").Out(out form.nextBtn)
                    )
                    .Gap(6)
            )
        );

    private static Node Option(string icon, string key, Node control) =>
        Kit.Inset(Kit.Row(Kit.Icon(icon, 108), Kit.Label(key, Font.Heading).Left().Grow(), control));
}
