namespace Tessavolant.Server;

/// <summary>Access to the maps of a <see cref="PlayerState"/> whose entries are made on first use.</summary>
static class StateMaps
{
    public static T GetOrAdd<T>(this Dictionary<int, T> map, int id)
        where T : new() => map.TryGetValue(id, out var entry) ? entry : map[id] = new T();
}
