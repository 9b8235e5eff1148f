namespace Tessavolant.UI;

/// <summary>A queue of toasts of one template. Each kind decides when the next one may show.</summary>
public abstract class ToastMessageBase
{
    private const int SortingOrder = 100;

    private float defaultDelayTime;

    /// <summary>The layer that holds the toasts; null until the first one is asked for.</summary>
    public Node? toastPoolObj { get; private set; }
    public PoolObject msgPool { get; } = new();
    public Queue<ToastMessageData> messages { get; } = [];

    /// <summary>The name of the toasts' template, and the key of their pool.</summary>
    public string objName { get; private set; } = "";
    public bool registered { get; private set; }

    protected float delayTime { get; private set; }

    /// <summary>Only the first call counts, until <see cref="Clear"/>.</summary>
    public virtual void RegisterControl(string name, float delay)
    {
        if (!registered)
            (objName, delayTime, defaultDelayTime, registered) = (name, delay, delay, true);
    }

    /// <summary>Asks for one toast, whose cell gets the parameters. Run it on the root manager.</summary>
    public abstract IEnumerator CreateMessage(params object?[] parameters);

    /// <summary>Holds until the queue has run empty.</summary>
    public virtual void SetDelayTime(float seconds) => delayTime = seconds;

    /// <summary>Shows the oldest waiting toast, if there is one.</summary>
    public virtual void ShowToastMessage()
    {
        if (messages.TryDequeue(out var message))
            message.Show();
    }

    /// <summary>Shows the oldest waiting toast once those asked for before the newest have had their time.</summary>
    public virtual IEnumerator DelayShowToastMessage()
    {
        yield return Wait.Seconds(delayTime * (messages.Count - 1));
        ShowToastMessage();
    }

    public virtual void TryRemoveMessage()
    {
        Reset();
        delayTime = defaultDelayTime;
    }

    /// <summary>Takes back a toast whose animation has ended.</summary>
    public virtual void RemoveMessage(Node toast)
    {
        msgPool.OnDespawnObj(toast);
        if (messages.Count == 0)
            delayTime = defaultDelayTime;
    }

    /// <summary>Drops the waiting toasts and those on screen.</summary>
    public virtual void Reset()
    {
        messages.Clear();
        msgPool.OnDestroy();
    }

    /// <summary>Also forgets the registration.</summary>
    public virtual void Clear()
    {
        Reset();
        msgPool.Clear();
        toastPoolObj?.Destroy();
        (toastPoolObj, objName, registered) = (null, "", false);
    }

    /// <summary>Adds a toast to the queue. The template is loaded first if this scene has not seen it yet.</summary>
    protected IEnumerator QueueMessage(object?[] parameters) =>
        AssetManager.inst.AaLoadCustomObj(Const.CUSTOM_OBJ_PATH + objName, template =>
        {
            if (template is null)
                return;
            if (!Node.Exists(toastPoolObj))
                InitializeGameObject(template);
            messages.Enqueue(new(values => msgPool.OnCreate(show: true, values), parameters));
        });

    /// <summary>Puts the layer into a scene and returns the node that toasts are added to. By default they place themselves.</summary>
    protected virtual Node PlaceLayer(Node layer) => Scenes.Active.Add(layer);

    private void InitializeGameObject(Template template)
    {
        msgPool.Clear();
        toastPoolObj = Kit.Layer(SortingLayers.SystemMessage, SortingOrder).Named(objName);
        msgPool.RegisterPool(objName, template, PlaceLayer(toastPoolObj));
    }
}
