namespace GameFrameWork;

/// <summary>Keeps the idle copies of every pool, by key. Features use it through <see cref="PoolObject"/>.</summary>
public sealed class PoolManager : SceneSingletion<PoolManager>
{
    readonly Dictionary<string, Queue<Node>> m_poolDict = [];

    /// <summary>
    /// The oldest idle copy of a key, or else a new one, placed as its template built it and made the parent's last
    /// child. It comes inactive.
    /// </summary>
    public Node Spawn(string key, Template template, Node parent)
    {
        if (!m_poolDict.TryGetValue(key, out var queue))
            m_poolDict[key] = queue = [];

        var copy = TakeLiving(queue) ?? Create(template);
        copy.Name = template.Name;
        copy.SetParent(parent);
        copy.SetAsLastSibling();
        copy.Get<PooledCopy>()?.Restore();
        return copy;
    }

    public Node SpawnInList(string key, Template template, Node parent, List<Node> list)
    {
        var copy = Spawn(key, template, parent);
        list.Add(copy);
        return copy;
    }

    /// <summary>Deactivates a copy and queues it. Nothing happens for a key that has no queue.</summary>
    public void Despawn(string key, Node copy, bool backToParent)
    {
        if (!m_poolDict.TryGetValue(key, out var queue))
            return;
        queue.Enqueue(copy);
        copy.Active = false;
        if (backToParent)
            copy.SetParent(Node);
    }

    public void DespawnList(string key, List<Node> list)
    {
        list.ForEach(copy => Despawn(key, copy, backToParent: true));
        list.Clear();
    }

    public bool HasPool(string key) => m_poolDict.ContainsKey(key);

    /// <summary>Destroys the idle copies of a key and forgets it.</summary>
    public void ClearPool(string key)
    {
        if (m_poolDict.Remove(key, out var queue))
            foreach (var copy in queue)
                copy.Destroy();
    }

    /// <summary>Forgets every queue but the named ones. Their copies go with the scene.</summary>
    public void ClearAll(params IEnumerable<string> skipKeys)
    {
        foreach (var key in m_poolDict.Keys.Except(skipKeys).ToList())
            m_poolDict.Remove(key);
    }

    static Node? TakeLiving(Queue<Node> queue)
    {
        while (queue.TryDequeue(out var copy))
            if (!copy.IsDestroyed)
                return copy;
        return null;
    }

    static Node Create(Template template)
    {
        var copy = template.Instantiate();
        copy.Active = false;
        copy.Add(new PooledCopy(copy.AnchoredPosition, copy.Scale, copy.SizeDelta));
        return copy;
    }

    /// <summary>Remembers how the template placed a copy.</summary>
    sealed class PooledCopy(Vector2 position, Vector2 scale, Vector2 size) : Component
    {
        public void Restore() => (Node.AnchoredPosition, Node.Scale, Node.SizeDelta) = (position, scale, size);
    }
}
