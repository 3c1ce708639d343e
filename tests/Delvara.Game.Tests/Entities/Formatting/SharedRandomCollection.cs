namespace Delvara.Game.Tests.Entities.Formatting;

/// <summary>Tests that replace <c>NumberFormatter.rng</c> join this collection so they never overlap.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SharedRandomCollection
{
    public const string Name = "Shared random generator";
}
