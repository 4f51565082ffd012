using System.Collections.Concurrent;
using System.Reflection;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Routines;

/// <summary>
/// Resolves "start the routine called X on this component" to a compiled delegate, once per component type and
/// name, so starting by name costs a dictionary look-up and the iterator, never reflection.
/// </summary>
internal static class RoutineTable
{
    private static readonly ConcurrentDictionary<(Type, string), Func<Component, IEnumerator<Wait>>?> Cache = new();
    private static readonly MethodInfo Binder = typeof(RoutineTable).GetMethod(nameof(Bind), BindingFlags.NonPublic | BindingFlags.Static)!;

    public static Func<Component, IEnumerator<Wait>>? Find(Type type, string name) =>
        Cache.GetOrAdd((type, name), static key => Resolve(key.Item1, key.Item2));

    private static Func<Component, IEnumerator<Wait>>? Resolve(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null && method.ReturnType == typeof(IEnumerator<Wait>))
                return (Func<Component, IEnumerator<Wait>>)Binder.MakeGenericMethod(t).Invoke(null, [method])!;
        }
        return null;
    }

    private static Func<Component, IEnumerator<Wait>> Bind<T>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Func<T, IEnumerator<Wait>>>();
        return component => call((T)component);
    }
}
