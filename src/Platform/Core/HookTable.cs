using System.Collections.Concurrent;
using System.Reflection;

namespace FiveDawns.Platform.Core;

/// <summary>Which per-frame hooks a component type overrides, found once per type so idle components cost nothing.</summary>
internal readonly record struct HookTable(bool HasUpdate, bool HasLateUpdate)
{
    private static readonly ConcurrentDictionary<Type, HookTable> Cache = new();

    public static HookTable Of(Type type) => Cache.GetOrAdd(type, static t => new HookTable(
        Overrides(t, "Update"),
        Overrides(t, "LateUpdate")));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
