using SkiaSharp;

namespace Tessavolant.Tests;

public sealed class SceneTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void ATreeWakesWholeThenStartsThenDiesAtTheEndOfTheFrame()
    {
        var root = new Node("root", new Node("child"));
        root.Add(new Witness("a", calls));
        var inner = root.Children[0].Add(new Witness("b", calls));
        Assert.Empty(calls);

        Show(root).Destroy();
        Assert.True(Component.Exists(inner));
        Run();

        Assert.Equal(
            "a.awake b.awake a.on b.on a.start b.start a.update b.update a.off b.off a.destroy b.destroy",
            string.Join(' ', calls)
        );
        Assert.False(Component.Exists(inner));
        Assert.Null(Scenes.FindByName("child"));
    }

    [Fact]
    public void RoutinesRunAtOnceNestAndEndWithTheirNodeOrAnException()
    {
        var owner = Show(new Node()).Add<RectMask>();
        var waiting = owner.StartCoroutine(Outer());
        var broken = owner.StartCoroutine(Broken());
        Assert.Equal(["inner"], calls);

        Run(0.6f);
        Assert.Equal(["inner", "outer"], calls);
        Assert.True(broken.IsDone);
        Assert.Single(Errors);
        Errors.Clear();

        owner.Node.Active = false;
        Assert.True(waiting.IsDone);
        Assert.Equal("finally", calls[^1]);

        IEnumerator Inner()
        {
            calls.Add("inner");
            yield return Wait.Seconds(0.5f);
        }

        IEnumerator Outer()
        {
            try
            {
                yield return Inner();
                calls.Add("outer");
                yield return Wait.Until(() => false);
            }
            finally
            {
                calls.Add("finally");
            }
        }

        static IEnumerator Broken()
        {
            yield return Wait.Until(() => throw new InvalidOperationException());
        }
    }

    [Fact]
    public void AnchoredChildrenFollowTheirParentAndTheCamera()
    {
        var camera = Show(new Node { Position = new(3, 2) }).Add(new Camera { Size = 6.5f });
        var corner = new Node
        {
            AnchorMin = Vector2.One,
            AnchorMax = Vector2.One,
            AnchoredPosition = new(-80, -20),
        };
        var screen = camera.Node.AddChild(new Node("screen", corner));
        screen.Add(new Canvas { FillsScreen = true });

        camera.Size = 12;

        Assert.True(Vector2.Distance(new(1000, 1900), Camera.WorldToScreen(corner.WorldPosition)) < 0.01f);
    }

    [Fact]
    public void DrawingAndPickingAgreeOnOrderMasksAndBlocking()
    {
        Node Square(Color color)
        {
            var node = new Node { SizeDelta = new(200) };
            node.Add(new Shape { Color = color, RaycastTarget = true });
            return node;
        }
        var (raised, later) = (Square(Color.Red), Square(Color.Green));
        var window = new Node("window", later) { SizeDelta = new(100) };
        window.Add<RectMask>();
        raised.Add(new Canvas { SortingOrder = 1 });
        Show(new Node("screen", raised, window)).Add(new Canvas { FillsScreen = true });
        var (middle, clipped) = (Stage.Size / 2, Stage.Size / 2 + new Vector2(80, 0));

        Assert.Equal(SKColors.Red, PixelAt(middle));
        raised.Alpha = 0;
        Assert.Equal(SKColors.Lime, PixelAt(middle));
        Assert.Equal(SKColors.Black, PixelAt(clipped));
        Assert.Same(raised, Stage.Pick(Vector2.Zero)?.Node);
        raised.BlocksInput = false;
        Assert.Same(later, Stage.Pick(Vector2.Zero)?.Node);
        Assert.Null(Stage.Pick(Camera.ScreenToWorld(clipped)));

        raised.Position = Vector2.One;
        Run();
        Assert.False(Stage.NeedsDrawing);
        later.Position = Vector2.One;
        Assert.True(Stage.NeedsDrawing);
    }

    sealed class Witness(string name, List<string> calls) : Component
    {
        protected override void Awake() => calls.Add($"{name}.awake");

        protected override void OnEnable() => calls.Add($"{name}.on");

        protected override void Start() => calls.Add($"{name}.start");

        protected override void Update() => calls.Add($"{name}.update");

        protected override void OnDisable() => calls.Add($"{name}.off");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
