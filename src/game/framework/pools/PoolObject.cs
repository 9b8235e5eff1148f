namespace GameFrameWork;

/// <summary>
/// One feature's pool: hands out copies of a template under a parent, and takes them back for reuse. A copy that
/// carries a <see cref="GameUI"/> gets its lifecycle calls. Most callers want <see cref="Of{T}"/>.
/// </summary>
public class PoolObject
{
    static int keysMade;

    /// <summary>The key of this pool's idle copies. Pools with the same key share them.</summary>
    public string poolType = "";
    public Template? poolObj;

    /// <summary>Where copies are put, each as the last child. Without one they go into the active scene.</summary>
    public Node? parent;
    public bool isRegister;

    /// <summary>The copies handed out, oldest first.</summary>
    public List<Node> pools { get; } = [];

    public int Count => pools.Count;

    public Template? GetInstanceObjectSettingUp => poolObj;

    /// <summary>A pool of a view, ready to spawn without being registered.</summary>
    public static PoolObject<T> Of<T>(Node parent)
        where T : View, new() => new(Templates.Of<T>(), parent);

    /// <summary>A pool of a template without a view of its own, ready to spawn without being registered.</summary>
    public static PoolObject Of(Template template, Node? parent) => new() { poolObj = template, parent = parent };

    /// <summary>Registers under a shared key. Like the other forms, it is ignored until <see cref="Clear"/>.</summary>
    public void RegisterPool(string key, Template template, Node? parent)
    {
        if (isRegister)
            return;
        (poolType, poolObj, this.parent, isRegister) = (key, template, parent, true);
    }

    /// <summary>Registers under a key that no other pool has.</summary>
    public void RegisterPool(Template template, Node? parent, string customKey = "") =>
        RegisterPool($"{++keysMade}_{template.Name}_{customKey}", template, parent);

    /// <summary>Registers the template that the layout set.</summary>
    public void RegisterPool(string customKey = "") =>
        RegisterPool(poolObj ?? throw new InvalidOperationException("The pool has no template."), parent, customKey);

    public Node OnCreate(bool show, params object?[] parameters)
    {
        if (!isRegister)
            RegisterPool();

        var copy = PoolManager.Inst.SpawnInList(poolType, poolObj!, parent ?? Scenes.Active.Root, pools);
        copy.Active = show;
        if (copy.Get<GameUI>() is { } cell)
        {
            cell.SetParams(parameters);
            cell.Register();
            cell.SetLocalization();
            cell.InAnimation(cell.OnIn);
        }
        return copy;
    }

    /// <summary>Takes a copy back once its out-animation has ended. One that is not handed out is left alone.</summary>
    public void OnDespawnObj(Node copy)
    {
        if (!pools.Remove(copy) || copy.IsDestroyed)
            return;

        var key = poolType;
        if (copy.Get<GameUI>() is not { } cell)
        {
            Store(key, copy);
            return;
        }

        cell.Reset();
        cell.OutAnimation(() =>
        {
            cell.OnOut();
            Store(key, copy);
        });
    }

    /// <summary>Takes every copy back. The pool stays registered.</summary>
    public void OnDestroy()
    {
        foreach (var copy in pools.ToList())
            OnDespawnObj(copy);
    }

    /// <summary>Takes every copy back and destroys them. The pool can spawn again afterwards.</summary>
    public void Clear()
    {
        OnDestroy();
        isRegister = false;
        if (PoolManager.HasInstance)
            PoolManager.Inst.ClearPool(poolType);
    }

    public Node Find(int index) => pools[index];

    public int FindIndex(Node copy) => pools.IndexOf(copy);

    public Node Last() => pools[^1];

    /// <summary>Whether the pool has been registered or used.</summary>
    public bool IsHavePoolData() => poolType != "";

    public T? GetComponent<T>(int index)
        where T : class
    {
        if (index >= 0 && index < Count)
            return pools[index].Get<T>();
        Utility.DebugError("Not find component!");
        return null;
    }

    static void Store(string key, Node copy)
    {
        // The queue may have gone, with its scene or by a clearing, while the copy was out.
        if (PoolManager.HasInstance && PoolManager.Inst.HasPool(key))
        {
            PoolManager.Inst.Despawn(key, copy, backToParent: true);
            return;
        }
        copy.Active = false;
        copy.Destroy();
    }
}

/// <summary>A pool that hands out its copies as their view.</summary>
public sealed class PoolObject<T> : PoolObject
    where T : Component
{
    public PoolObject(Template template, Node? parent) => (poolObj, this.parent) = (template, parent);

    /// <summary>A snapshot of the cells handed out, oldest first.</summary>
    public IReadOnlyList<T> Cells => pools.ConvertAll(CellOf);

    public T this[int index] => CellOf(pools[index]);

    /// <summary>Shows one more cell, which gets the parameters.</summary>
    public T Spawn(params object?[] parameters) => CellOf(OnCreate(show: true, parameters));

    public void Despawn(T cell) => OnDespawnObj(cell.Node);

    static T CellOf(Node copy) =>
        copy.Get<T>() ?? throw new InvalidOperationException($"{copy} has no {typeof(T).Name}.");
}
