/*
 * Builds the sounds of battle as waves, keyed by name. Guns, Skills, Hits and Deaths each return a
 * table, and All joins them. A sound is layered from the small recipes at the end of the class,
 * such as Pop and Puff, and from shared instruments: + mixes layers, * sets their loudness, At
 * starts one later, and InRoom, where used, comes last, over the whole mix.
 */
using static Hearthline.Tools.Instruments;
using static Hearthline.Tools.Notation;
using static Hearthline.Tools.Wave;

namespace Hearthline.Tools;

/// <summary>Guns, hits and monsters. Corks and fireworks, not gunpowder: they are heard for hours.</summary>
internal static class BattleSounds
{
    /// <summary>
    /// The second and fourth entries are zero here, while Buzzy fills all eight places with falling
    /// values; both are handed to Glide and Tone to colour the note.
    /// </summary>
    private static readonly double[] Hollow = [1, 0, 0.3, 0, 0.12];
    private static readonly double[] Buzzy = [1, 0.6, 0.45, 0.3, 0.22, 0.15, 0.1, 0.07];

    /// <summary>
    /// ToDictionary throws on a repeated key, so a name may stand in only one of the four tables.
    /// </summary>
    public static Dictionary<string, Wave> All() =>
        Guns().Concat(Skills()).Concat(Hits()).Concat(Deaths()).ToDictionary();

    private static Dictionary<string, Wave> Guns() =>
        new()
        {
            ["sound_gun_pistol"] = Pop(0.11, 820, 210) + Puff(0.05, 2200, 1200) * 0.6 + Coin(2349) * 0.05,
            ["sound_gun_smg"] = Pop(0.06, 1100, 440) + Puff(0.04, 3000, 1800) * 0.7,
            ["sound_gun_rocket"] = Pop(0.2, 210, 60) + Whoosh(0.45, 450, 1700) * 0.8,
            ["sound_gun_sniper"] = (
                Pop(0.16, 1500, 110) + Puff(0.22, 2800, 500) + Woodblock(1175).At(0.3) * 0.12
            ).InRoom(0.3),
            ["sound_gun_rifle"] = Pop(0.12, 520, 120) + Puff(0.1, 1700, 800) * 1.1,
            ["sound_gun_gatling"] = Glide(0.07, 290, 140, Buzzy).Struck() * 0.6 + Puff(0.045, 1500, 900),
            ["sound_gun_grenade"] = Glide(0.2, 150, 430, Hollow).Struck(0.004) + Puff(0.06, 700, 400) * 0.7,
            ["sound_gun_missile"] = (Pop(0.07, 400, 180) + Whoosh(0.26, 900, 2600) * 0.7).Repeat(2, 0.12),
            ["sound_gun_ray"] = Beam(0.9, 587),
        };

    // A gun's skill sound plays for every shot of the skill, so each is a richer shot and not a long fanfare.
    private static Dictionary<string, Wave> Skills() =>
        new()
        {
            ["sound_skill_pistol"] = (Pop(0.13, 1100, 260) + Puff(0.08, 2800, 1300) * 0.6 + Coin(1760) * 0.3).InRoom(
                0.2,
                0.3
            ),
            ["sound_skill_smg"] = Pop(0.08, 1400, 520) + Puff(0.05, 3400, 2000) * 0.7 + Coin(2349) * 0.12,
            ["sound_skill_rocket"] = Pop(0.35, 240, 45) + Whoosh(0.8, 260, 1900) + Whistle(0.7, 440, 1175) * 0.1,
            ["sound_skill_sniper"] = (Pop(0.3, 2000, 70) + Puff(0.45, 3600, 350) + Coin(1175) * 0.35).InRoom(0.45, 0.9),
            ["sound_skill_rifle"] = (Jingle(Horn, 0.08, "D4 A4 D5:3") * 0.5 + Snare() + Kick() * 0.7).InRoom(0.25),
            ["sound_skill_gatling"] =
                Glide(0.08, 390, 170, Buzzy).Struck() * 0.6 + Puff(0.06, 2000, 1000) + Coin(1760) * 0.08,
            ["sound_skill_grenade"] = Glide(0.22, 130, 480, Hollow).Struck(0.004) + Whistle(0.55, 900, 2100) * 0.18,
            ["sound_skill_missile"] = (Pop(0.09, 480, 160) + Whoosh(0.3, 700, 3000) * 0.7).Repeat(3, 0.1),
            ["sound_skill_ray"] = (Beam(1.9, 294) + Beam(1.9, 440) * 0.6 + Beam(1.9, 880) * 0.3).InRoom(0.3),
            ["sound_battle_skill_Release"] = Jingle(MusicBox, 0.08, "A5 D6").InRoom(0.25),
            ["sound_battle_skill_light"] = (
                Whoosh(0.6, 500, 4200) * 0.8 + Jingle(Harp, 0.045, "D5 F5 A5 D6 E6 A6") * 0.4
            ).InRoom(0.35),
            ["sound_battle_skill_Gatling"] =
                Glide(0.9, 70, 290, Buzzy).Tremolo(24, 0.7).Held(0.25, 0.3) + Whoosh(0.9, 500, 2200) * 0.5,
            ["sound_battle_action_msr"] =
                Woodblock(700)
                + Whoosh(0.13, 1300, 2600).At(0.04) * 0.4
                + Woodblock(1050).At(0.18)
                + Whistle(0.4, 587, 1175).At(0.22) * 0.1,
            ["sound_ui_airplane"] = Aeroplane(2.2),
            ["sound_ui_boom"] = Blast(0.9, 130).InRoom(0.25),
        };

    private static Dictionary<string, Wave> Hits() =>
        new()
        {
            ["sound_hit_bullet"] = Pop(0.05, 380, 190) + Puff(0.03, 1300, 800) * 0.6,
            ["sound_hit_heavy"] = Pop(0.13, 300, 85) + Puff(0.09, 1200, 450),
            ["sound_hit_blast"] = Blast(0.42, 190),
            ["sound_hit_bigblast"] = Blast(0.75, 140).InRoom(0.2),
            ["sound_hit_stun"] = Blast(0.45, 200) + InterfaceSounds.Sparkle().At(0.08) * 0.2,
            ["sound_hit_ray"] = Puff(0.11, 3000, 1900).Tremolo(70, 0.6) + Glide(0.09, 1175, 880).Struck() * 0.25,
            ["sound_battle_monster_obhit2"] = Glide(0.1, 330, 200, Buzzy).BandPass(900, 450, 2).Struck(0.008),
        };

    /// <summary>
    /// Layers are timed against each other. The hound's second cry starts at 0.1 s, just as the
    /// first ends, and the boss has blasts at 0, 0.22 and 0.44 s before the big one at 0.75. The
    /// lambdas given to Jingle drop the note's length, so in "D5:1.6" the number only sets how long
    /// the next note waits.
    /// </summary>
    private static Dictionary<string, Wave> Deaths() =>
        new()
        {
            ["sound_die_puff"] = Poof() + Glide(0.14, 380, 1100).Struck(0.006),
            ["sound_die_skitter"] = Poof() + Jingle((hertz, _) => Woodblock(hertz), 0.035, "A6 F6 G6 D6 A5") * 0.6,
            ["sound_die_moth"] = Poof() + Cry(0.32, 1300, 620).Tremolo(26, 0.9) * 0.5,
            ["sound_die_toad"] =
                Poof() + Glide(0.3, 150, 85, Buzzy).Tremolo(30, 0.9).Held(0.02, 0.15) * 0.6 + Drip(300).At(0.26),
            ["sound_die_hound"] = Poof() + Cry(0.1, 520, 820) * 0.5 + Cry(0.22, 760, 380).At(0.1) * 0.45,
            ["sound_die_shellback"] =
                Poof()
                + Pop(0.16, 240, 80) * 0.7
                + Jingle((hertz, _) => Woodblock(hertz), 0.06, "D5:1.6 A4:1.2 C5 G4") * 0.8,
            ["sound_die_thief"] = Poof() + Cry(0.32, 700, 240) * 0.4 + Coin(2093).Repeat(2, 0.08).At(0.18) * 0.25,
            ["sound_die_wisp"] = (Poof() + Jingle((hertz, _) => Coin(hertz), 0.05, "D7 A6 F6 D6") * 0.5).InRoom(
                0.35,
                0.4
            ),
            ["sound_die_boss"] = (
                Glide(1.1, 210, 55, Buzzy).Tremolo(13, 0.6).LowPass(1500, 400).Held(0.04, 0.5) * 0.5
                + Blast(0.4, 200).Repeat(3, 0.22) * 0.5
                + Blast(1.1, 120).At(0.75)
                + InterfaceSounds.Sparkle().At(1) * 0.16
            ).InRoom(0.3, 0.9),
        };

    /// <summary>
    /// The callers pass a start above the end, so the pitch drops; swapped, the pop would rise.
    /// </summary>
    private static Wave Pop(double seconds, double from, double to) => Glide(seconds, from, to, 1, 0.25, 0.08).Struck();

    /// <summary>
    /// Noise has no pitch of its own, so the band that moves from one frequency to the other gives
    /// the puff its colour.
    /// </summary>
    private static Wave Puff(double seconds, double from, double to) => Noise(seconds).BandPass(from, to).Struck();

    /// <summary>
    /// Opens each death but the boss's, so a change here is heard in all of those.
    /// </summary>
    private static Wave Poof() => Noise(0.24).BandPass(1300, 350).LowPass(3000, 900).Struck(0.012) * 1.4;

    /// <summary>
    /// The low-pass stays an octave above the band: from 450 to 1700 it moves from 900 to 3400. The
    /// two times given to Held add up to the whole length, as 0.09 and 0.36 s do for 0.45.
    /// </summary>
    private static Wave Whoosh(double seconds, double from, double to) =>
        Noise(seconds).BandPass(from, to, 2).LowPass(from * 2, to * 2).Held(seconds * 0.2, seconds * 0.8);

    private static Wave Whistle(double seconds, double from, double to) =>
        Glide(seconds, from, to).Held(seconds * 0.3, seconds * 0.6);

    /// <summary>
    /// The first time is fixed and does not grow with the length, so short and long cries begin
    /// alike.
    /// </summary>
    private static Wave Cry(double seconds, double from, double to) =>
        Glide(seconds, from, to, 1, 0.4, 0.2).Held(0.012, seconds * 0.7);

    /// <summary>
    /// The pop lasts 70% of the length and falls two octaves, and the noise outlasts it:
    /// Blast(0.42, 190) drops from 190 to 47.5 hertz in about 0.29 s.
    /// </summary>
    private static Wave Blast(double seconds, double hertz) =>
        Pop(seconds * 0.7, hertz, hertz / 4) * 0.8 + Noise(seconds).LowPass(2400, 130).Struck(0.004) * 2.4;

    /// <summary>
    /// The pitch starts an octave high, since the exponential is 1 at zero, and falls fast: after
    /// 0.1 s only about 5% is left. From then on it wavers by 2.5% either way, 21 times a second.
    /// At 587 hertz that means a start at 1174 and a waver of about 15.
    /// </summary>
    private static Wave Beam(double seconds, double hertz) =>
        Tone(seconds, t => hertz * (1 + Math.Exp(-30 * t) + 0.025 * Math.Sin(Math.Tau * 21 * t)), Hollow)
            .LowPass(3500, 1200)
            .Held(0.015, seconds * 0.8);

    // The engine note drops as the aeroplane passes overhead.
    private static Wave Aeroplane(double seconds) =>
        (
            Tone(seconds, t => 135 - 24 * Math.Tanh(3.5 * (t - seconds * 0.45)), Buzzy).Tremolo(27, 0.5)
            + Noise(seconds).BandPass(1400, 500).LowPass(2500)
        ).Held(seconds * 0.45, seconds * 0.55);
}
