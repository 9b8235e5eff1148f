namespace Tessavolant.UI;

/// <summary>Sends small currency icons flying from a point of the screen to their counter.</summary>
public sealed class RewardIconControl
{
    private const float DelayStepSeconds = 0.4f;
    private const int SortingOrder = 500;

    private readonly PoolObject rewardIcon_pool = new();
    private string? gameObjectName;
    private Node? layer;

    /// <summary>Names the icons' template. Only the first call counts.</summary>
    public void RegisterControl(string name) => gameObjectName ??= name;

    /// <summary>Each icon waits a step longer than the one before it.</summary>
    /// <param name="parameters">The currency's or level track's id, and the start as an offset from the screen's middle.</param>
    public IEnumerator ShowRewardIcon(int count, params object?[] parameters)
    {
        for (var index = 0; index < count; index++)
        {
            if (index > 0)
                yield return Wait.Seconds(index * DelayStepSeconds);
            yield return AssetManager.inst.AaLoadCustomObj(Const.CUSTOM_OBJ_PATH + gameObjectName, template =>
                CreateIcon(template, parameters)
            );
        }
    }

    public void RemoveIcon(Node icon) => rewardIcon_pool.OnDespawnObj(icon);

    private void CreateIcon(Template? template, object?[] parameters)
    {
        if (template is null)
            return;
        if (!Node.Exists(layer))
        {
            layer = Scenes.Active.Add(Kit.Layer(SortingLayers.UI, SortingOrder).Named(template.Name));
            rewardIcon_pool.Clear();
            rewardIcon_pool.RegisterPool(template, layer);
        }
        rewardIcon_pool.OnCreate(show: true, parameters);
    }
}
