namespace FiveDawns.Desktop.Tests;

/// <summary>
/// Every test that opens a window belongs here: raylib has one window per process, so these run one at a time
/// and share the window of <see cref="RenderFixture"/>.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<RenderFixture>
{
    public const string Name = "Window";
}
