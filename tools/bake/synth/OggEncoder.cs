using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hearthline.Tools;

/// <summary>Writes Ogg Vorbis files through oggenc, from the vorbis-tools package.</summary>
internal static class OggEncoder
{
    public static void Write(string file, params Wave[] channels)
    {
        var pcm = new short[channels[0].Samples.Length * channels.Length];
        for (int i = 0; i < pcm.Length; i++)
            pcm[i] = checked(
                (short)MathF.Round(channels[i % channels.Length].Samples[i / channels.Length] * short.MaxValue)
            );

        // A fixed stream serial keeps an unchanged sound the same file, byte for byte.
        string[] arguments =
        [
            "--quiet",
            "--raw",
            $"--raw-chan={channels.Length}",
            $"--raw-rate={Wave.Rate}",
            "--quality=5",
            "--serial=1",
            $"--output={file}",
            "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {file}");
    }
}
