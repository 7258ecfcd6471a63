namespace Hearthline.Tools;

/// <summary>Synthesises every sound of the game into a folder.</summary>
internal static class SoundBake
{
    public static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        Dictionary<string, Func<Wave[]>> sounds = new()
        {
            ["music_main"] = Music.Town,
            ["music_battle"] = Music.Battle,
            ["music_migong"] = Music.Mine,
        };
        foreach (var (name, effect) in InterfaceSounds.All().Concat(BattleSounds.All()))
            sounds.Add(name, () => [Master(effect)]);

        Parallel.ForEach(sounds, sound => OggEncoder.Write(Path.Combine(folder, sound.Key + ".ogg"), sound.Value()));
        Console.WriteLine($"Baked {sounds.Count} sounds into {folder}");
    }

    // Effects are all about as loud as each other, so that the volumes in the sound table alone set the balance.
    private static Wave Master(Wave effect)
    {
        var level = effect.HighPass(45).LowPass(9000).AtLoudness(-14);
        level *= Math.Min(1, Wave.Decibels(-2) / level.Peak);
        int end = Array.FindLastIndex(level.Samples, sample => Math.Abs(sample) > Wave.Decibels(-56));
        // The moment of silence in front gives the encoder's pre-echo room to start from zero.
        return new Wave(level.Samples[..end]).Held(0.0005, 0.012).At(0.005);
    }
}
