namespace GameFrameWork;

/// <summary>A component of which a scene has one, found or made on first use. It ends with its scene.</summary>
public abstract class SceneSingletion<T> : Component
    where T : SceneSingletion<T>, new()
{
    static T? _inst;

    /// <summary>Makes the instance when there is none, so teardown code asks <see cref="HasInstance"/> first.</summary>
    public static T Inst => Exists(_inst) ? _inst : _inst = Scenes.Find<T>() ?? CreateInstance();

    public static bool HasInstance => Exists(_inst);

    public static T CreateInstance() =>
        Exists(_inst) ? _inst : Scenes.Active.Add(new Node($"_Singletion_{typeof(T).FullName}")).Add<T>();

    /// <summary>The wake step of the one instance that is kept.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnDestory()
    {
        if (_inst == this)
            _inst = null;
    }

    protected sealed override void Awake()
    {
        if (HasInstance && _inst != this)
        {
            Node.DestroyNow();
            return;
        }
        _inst = (T)this;
        OnAwake();
    }
}
