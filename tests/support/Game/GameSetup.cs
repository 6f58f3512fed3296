using Quayside.Game;

namespace Quayside.Testing;

/// <summary>The world outside a <see cref="GameRig"/>.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Every keyed load takes a random number of extra frames, up to this many.</summary>
    public int LongestLoadDelay { get; init; }

    public ContentOverlay Files { get; init; } = new();

    public Preferences Preferences { get; init; } = new();

    public ScriptedHost Host { get; init; } = new();

    public RecordingAudio Audio { get; init; } = new();

    /// <summary>Has the last word on the engine's options, for instance to attach a renderer.</summary>
    public Func<RuntimeOptions, RuntimeOptions> Configure { get; init; } = options => options;

    internal RuntimeOptions ToOptions()
    {
        var delays = new Random(Seed);
        return Configure(new RuntimeOptions
        {
            Seed = Seed,
            Now = () => new DateTime(2025, 6, 1, 12, 0, 0).AddSeconds(Clock.Time),
            LoadDelay = () => delays.Next(LongestLoadDelay + 1),
            Preferences = Preferences,
            Host = Host,
            Audio = Audio,
        }.WithGame(Repository.Content, Files));
    }
}
