/*
 * Exercises the node tree: the order of life-cycle calls, coroutines, anchoring under a camera,
 * world positions, and the agreement of drawing with picking. Tests attach nodes to the active
 * scene with Show and step the engine with Run, then compare what was recorded or measured. The
 * calls list is shared by the Witness components and the coroutines, so its order is the order in
 * which the engine called them. The test runner makes a new instance for each test, which is why
 * the list starts empty.
 */
using SkiaSharp;

namespace Tessavolant.Tests;

public sealed class SceneTests : EngineTest
{
    /// <summary>
    /// Handed to the witnesses by reference, so several components write into one timeline.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void ATreeWakesWholeThenStartsThenDiesAtTheEndOfTheFrame()
    {
        // The tree is still outside any scene here, so adding components must not wake them; the
        // empty list below proves it.
        var root = new Node("root", new Node("child"));
        root.Add(new Witness("a", calls));
        var inner = root.Children[0].Add(new Witness("b", calls));
        Assert.Empty(calls);

        // Destroy is asked for before the first frame has run, yet the nodes live on until that
        // frame ends, so they still start and update once.
        Show(root).Destroy();
        Assert.True(Component.Exists(inner));
        Run();

        // Each stage passes over the whole tree, parent before child, before the next begins: b is
        // awake before a is enabled, and both are off before either is destroyed.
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
        // The mask serves here just as a component that can own coroutines.
        var owner = Show(new Node()).Add<RectMask>();
        var waiting = owner.StartCoroutine(Outer());
        var broken = owner.StartCoroutine(Broken());
        // Starting a coroutine runs it at once as far as its first wait, nested routine included,
        // so "inner" is there before any frame.
        Assert.Equal(["inner"], calls);

        // 0.6 s is 30 frames, enough for the 0.5 s wait in Inner to end and Outer to go on.
        Run(0.6f);
        Assert.Equal(["inner", "outer"], calls);
        Assert.True(broken.IsDone);
        Assert.Single(Errors);
        // The exception was logged as an error, and Dispose fails the test if any are left.
        Errors.Clear();

        // The condition Outer now waits for stays false, so hiding the node is what ends it; its
        // finally block must still run.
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

        // The canvas was laid out for size 6.5, so the corner lands correctly only if the layout
        // follows this change.
        camera.Size = 12;

        // On a stage of 1080 by 1920 with y pointing up, 80 left of and 20 below the top right
        // corner is (1000, 1900).
        Assert.True(Vector2.Distance(new(1000, 1900), Camera.WorldToScreen(corner.WorldPosition)) < 0.01f);
    }

    /// <summary>
    /// Nodes of a small tree move, scale, turn and change parents while their places in the world are asked for now and
    /// then, some of them long after they were last asked: each answers as its place worked out afresh from the root.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WorldPlacesFollowEveryChangeAbove(int seed)
    {
        // A fixed seed makes a failing step come back at the same number.
        var random = new Random(seed);
        var nodes = Enumerable.Range(0, 8).Select(number => new Node($"n{number}")).ToArray();
        // Each parent has a lower number than its child, so the first tree has no loops and hangs
        // from n0.
        for (var number = 1; number < nodes.Length; number++)
            nodes[number].SetParent(nodes[random.Next(number)]);

        for (var step = 0; step < 3000; step++)
        {
            var node = nodes[random.Next(nodes.Length)];
            switch (random.Next(6))
            {
                case 0:
                    node.Position = new(random.Next(-50, 50), random.Next(-50, 50));
                    break;
                case 1:
                    // The x scale is 0.5, 1 or 1.5 either way round, so mirroring is covered and
                    // no scale is zero.
                    node.Scale = new(random.Next(1, 4) * (random.Next(2) == 0 ? -0.5f : 0.5f), random.Next(1, 4));
                    break;
                case 2:
                    node.Rotation = random.Next(4) * 30;
                    break;
                // Nodes within the moved one are passed over, since they would close a loop. Each
                // other node has one chance in three; if none is taken, the guard fails and the
                // step becomes a check by the default case.
                case 3 when Array.Find(nodes, other => !other.IsWithin(node) && random.Next(3) == 0) is { } parent:
                    node.SetParent(parent);
                    break;
                default:
                    // One node is asked, so the others keep whatever they last worked out, through
                    // many changes above them.
                    var expected = Vector2.Transform(Vector2.Zero, Afresh(node));
                    Assert.True(Vector2.Distance(expected, node.WorldPosition) < 0.001f, $"{node.Path} at step {step}");
                    break;
            }
        }

        static Matrix3x2 Afresh(Node node)
        {
            // Scale comes before rotation and the offset last; with row vectors the local matrix
            // then stands to the left of the parent's.
            var local = Matrix3x2.CreateScale(node.Scale) * Matrix3x2.CreateRotation(node.Rotation * MathF.PI / 180);
            local.Translation = node.Position;
            return node.Parent is { } parent ? local * Afresh(parent) : local;
        }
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
        // The mask reaches 50 from the middle and the green square 100, so the point 80 to the
        // right lies on the square but outside the mask.
        var window = new Node("window", later) { SizeDelta = new(100) };
        window.Add<RectMask>();
        // By tree order the green square would cover the red one; the sorting order lifts the red
        // above it.
        raised.Add(new Canvas { SortingOrder = 1 });
        Show(new Node("screen", raised, window)).Add(new Canvas { FillsScreen = true });
        var (middle, clipped) = (Stage.Size / 2, Stage.Size / 2 + new Vector2(80, 0));

        Assert.Equal(SKColors.Red, PixelAt(middle));
        raised.Alpha = 0;
        Assert.Equal(SKColors.Lime, PixelAt(middle));
        Assert.Equal(SKColors.Black, PixelAt(clipped));
        // A wholly transparent node is no longer drawn but still catches the pointer, until
        // BlocksInput is switched off.
        Assert.Same(raised, Stage.Pick(Vector2.Zero)?.Node);
        raised.BlocksInput = false;
        Assert.Same(later, Stage.Pick(Vector2.Zero)?.Node);
        Assert.Null(Stage.Pick(Camera.ScreenToWorld(clipped)));

        // Moving a transparent node changes nothing on screen and asks for no drawing; moving the
        // visible one does.
        raised.Position = Vector2.One;
        Run();
        Assert.False(Stage.NeedsDrawing);
        later.Position = Vector2.One;
        Assert.True(Stage.NeedsDrawing);
    }

    /// <summary>
    /// Notes each life-cycle call under its own name in the shared list.
    /// </summary>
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
