/*
 * Builds the sounds of the interface as waves, keyed by name. All mixes short tunes, written as
 * note names with lengths, with knocks, drums and glides. Hammer, Flourish and Sparkle are
 * building blocks shared by several sounds, and BattleSounds borrows Sparkle too.
 */
using static Hearthline.Tools.Instruments;
using static Hearthline.Tools.Notation;
using static Hearthline.Tools.Wave;

namespace Hearthline.Tools;

/// <summary>Taps and jingles. They are in F, the key of the waltz that most of them are heard over.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Delays are worked out from the tunes. In the victory tune eight beats of 0.119 s pass before
    /// the last F5, so the flourish comes at 0.952; for a new hero six beats of 0.14 s give 0.84,
    /// which is also where twelve snare strokes 0.07 s apart run out. A new tempo needs new delays.
    /// </summary>
    public static Dictionary<string, Wave> All() =>
        new()
        {
            ["sound_ui_click1"] = Glide(0.11, 700, 350, 1, 0.15).Struck() + Woodblock(523) * 0.4,
            ["sound_ui_click2"] = Glide(0.1, 440, 1050, 1, 0.15).Struck(0.004) + Woodblock(698) * 0.4,
            ["sound_ui_click3"] = Woodblock(880) + Tone(0.06, 440).Struck() * 0.5,
            ["sound_ui_build_upgrade"] = (Hammer(2) + Jingle(Marimba, 0.07, "r:2.5 C5 F5 A5") * 0.7).InRoom(0.2),
            ["sound_ui_build_upstar"] = (
                Jingle(Harp, 0.06, "F4 A4 C5 F5 A5 C6") + Jingle(MusicBox, 0.06, "r:6 F6") + Sparkle().At(0.4) * 0.4
            ).InRoom(0.35),
            ["sound_main_build_repair"] = (
                Hammer(3)
                + Jingle(MusicBox, 0.13, "r:3 A4 C5 F5 A5")
                + Together(Strings, 0.6, "F4 A4 C5").At(0.5) * 0.14
            ).InRoom(0.3),
            ["sound_ui_hero_upgrade"] = (
                Jingle(Marimba, 0.055, "F5 A5 C6 F6") + Glide(0.22, 350, 1050).Held(0.05, 0.12) * 0.2
            ).InRoom(0.2),
            ["sound_ui_hero_skill_upgrade"] = (
                Jingle(MusicBox, 0.06, "C5 G5 C6 D6 G6") + Noise(0.4).BandPass(900, 5000, 4).Held(0.25, 0.15) * 0.25
            ).InRoom(0.3),
            ["sound_ui_reward"] = (Jingle(MusicBox, 0.09, "C5 F5 A5 C6") + Sparkle().At(0.2) * 0.5).InRoom(0.25),
            ["sound_ui_reward_newhero"] = (
                Jingle(Horn, 0.14, "C4 F4 A4 C5:2 A4 C5:6") + Snare().Repeat(12, 0.07) * 0.25 + Flourish().At(0.84)
            ).InRoom(0.35, 0.9),
            ["sound_ui_end_victor"] = (
                Jingle(Horn, 0.119, "F4 F4 F4 A4:2 F4 A4 C5 F5:7")
                + Jingle(Bass, 0.119, "F2:3 C3:5 F2:6")
                + Snare().Repeat(3, 0.119) * 0.5
                + Flourish().At(0.952)
            ).InRoom(0.35, 0.9),
            ["sound_ui_end_default"] = (
                Jingle(Reed, 0.3, "A4 G4 F4 E4 D4:3") + Jingle(Bass, 0.3, "Bb2:2 A2:2 D2:3") * 1.2
            ).InRoom(0.35, 0.9),
        };

    /// <summary>A handful of coins landing.</summary>
    public static Wave Sparkle() => Jingle((hertz, _) => Coin(hertz), 0.055, "F7 C7 G7:1.5 D7 A7:1.5 F7");

    /// <summary>
    /// Blows fall 0.12 s apart, and the tunes mixed with them open with a rest to let them finish:
    /// three blows start by 0.24 s, and the repair tune at 0.39.
    /// </summary>
    private static Wave Hammer(int blows) => (Woodblock(330) * 1.2 + Kick() * 0.4).Repeat(blows, 0.12);

    private static Wave Flourish() =>
        Together(Horn, 0.85, "F3 C4 A4") * 0.4 + Kick() + Cymbal() * 0.4 + Sparkle().At(0.1) * 0.4;

    /// <summary>
    /// The notes start together and last equally long, so lengths written in the text have no
    /// effect. Their waves add up, which is why callers turn the chord down.
    /// </summary>
    private static Wave Together(Instrument instrument, double seconds, string notes) =>
        Sum(Tune(notes).Select(note => instrument(note.Hertz, seconds)));
}
