namespace Tessavolant.UI;

/// <summary>The text toasts of the whole game. They come out a moment apart, stack up, and outlive scenes.</summary>
public sealed class ToastMessageControl : ToastMessageBase
{
    public override IEnumerator CreateMessage(params object?[] parameters)
    {
        yield return QueueMessage(parameters);
        yield return DelayShowToastMessage();
    }

    protected override Node PlaceLayer(Node layer)
    {
        layer.BlocksInput = false;
        var stack = Kit.Column().Gap(12).AlignItems(Align.Center).Wide(Theme.WindowWidth).At(Anchor.Top, y: -520);
        return Scenes.Persistent.Add(layer).AddChild(stack);
    }
}
