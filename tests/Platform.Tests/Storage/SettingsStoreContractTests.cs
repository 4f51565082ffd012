/*
 * Holds the rules that the memory and JSON stores must both keep, so that one can replace the
 * other. Each theory runs once per name in Stores, and Create turns that name into a new store.
 */
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Platform.Tests.Storage;

public sealed class SettingsStoreContractTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> Stores => ["memory", "json"];

    /// <summary>
    /// Any name other than "memory" gives the JSON store, so a new kind needs its own branch here.
    /// </summary>
    private ISettingsStore Create(string kind) =>
        kind == "memory" ? new MemorySettingsStore() : new JsonSettingsStore(folder.Path, new MemoryLog());

    [Theory]
    [MemberData(nameof(Stores))]
    public void UnwrittenKeyReadsZero(string kind) => Assert.Equal(0, Create(kind).GetInt("randomNR"));

    [Theory]
    [MemberData(nameof(Stores))]
    public void KeysAreCaseSensitive(string kind)
    {
        var store = Create(kind);
        store.SetInt("Nos", 1);

        Assert.Equal(0, store.GetInt("nos"));
        Assert.Equal(0, store.GetInt("NOS"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void LaterWriteReplacesEarlierOneWithinTheRun(string kind)
    {
        var store = Create(kind);
        store.SetInt("Difficulty", int.MaxValue);
        // The two ends of the int range show that values are kept at full width and with their
        // sign.
        store.SetInt("Difficulty", int.MinValue);

        Assert.Equal(int.MinValue, store.GetInt("Difficulty"));
    }
}
