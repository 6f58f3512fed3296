namespace Quayside.Platform.Tests;

/// <summary>
/// Tests that count what the whole process allocates, and so must not share their time with any other: they run after
/// the others, one at a time.
/// </summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
