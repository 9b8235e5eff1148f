namespace GameFrameWork;

/// <summary>
/// What the scenes hold when they load. Every main scene has the camera with its canvas; a template that bears a
/// scene's name adds to that, and is all that a sub-scene has.
/// </summary>
public static class GameScenes
{
    /// <summary>The node under which the panels, toasts and effects of the present scene are placed.</summary>
    public static Node Spawn =>
        Scenes.FindByTag(Const.SPAWN) ?? throw new InvalidOperationException($"{Scenes.Active.Name} has no canvas.");

    internal static void Register()
    {
        Scenes.Register(GameInitialize.SceneName, BuildInitial);
        foreach (var scene in Enum.GetValues<SceneName>().Where(scene => scene != SceneName.None))
            Scenes.Register(scene.ToString(), () => Build(scene));
    }

    static Node BuildInitial()
    {
        var root = new Node(GameInitialize.SceneName, MainCamera());
        root.Add<GameInitialize>();
        return root;
    }

    static Node Build(SceneName scene)
    {
        var root = new Node(scene.ToString());
        if (scene != SceneName.CardAnimationScene)
            root.AddChild(MainCamera());
        Templates.Find(scene.ToString())?.Instantiate().SetParent(root);
        return root;
    }

    static Node MainCamera()
    {
        var canvas = new Node("Canvas") { Tag = Const.SPAWN };
        canvas.Add(new Canvas { FillsScreen = true, SortingLayer = SortingLayers.UI });
        var camera = new Node("Main Camera", canvas);
        camera.Add(new Camera { Background = Theme.Cream });
        return camera;
    }
}
