/*
 * Builds the command that renders chosen sounds and stores them as audio files in the keyed asset
 * folder. Its action filters the list by address, refuses an empty selection, then synthesises,
 * encodes and writes one sound at a time. A failure midway therefore leaves the earlier sounds
 * already written.
 */
using System.CommandLine;
using Quayside.Engine;
using Quayside.Game;

namespace Quayside.Builder;

/// <summary>The <c>sounds</c> subcommand.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Make only the sounds whose address holds this text." };
        var lame = new Option<string>("--lame") { Description = "The MP3 encoder to run.", DefaultValueFactory = _ => "lame" };
        var command = new Command("sounds", "Synthesises the music and the sound effects.") { only, lame };
        command.SetAction(arguments =>
        {
            var part = arguments.GetValue(only) ?? "";
            // The match is case-sensitive and may fall anywhere in the address.
            var sounds = Sound.All.Where(sound => sound.Address.Contains(part)).ToList();
            if (sounds.Count == 0)
                throw new BuildException($"No sound matches \"{part}\".");

            var store = Path.Combine(Checkout.ContentFolder(arguments), GameApp.KeyedFolder);
            var mp3 = new Mp3Encoder(arguments.GetRequiredValue(lame));
            foreach (var sound in sounds)
                Write(sound.Synthesise(), Path.Combine(store, sound.Address), mp3);
            arguments.InvocationConfiguration.Output.WriteLine($"Sounds made: {sounds.Count}.");
        });
        return command;
    }

    private static void Write(Track track, string file, Mp3Encoder mp3)
    {
        // Only the exact lower-case extension ".mp3" goes to the encoder chosen by --lame; any
        // other address gets WAV bytes.
        var bytes = Path.GetExtension(file) == ".mp3" ? mp3.Encode(track) : WavEncoder.Encode(track);
        AtomicFile.Write(file, bytes);
    }
}
