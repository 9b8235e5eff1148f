using Tessavolant.Desktop;

namespace Tessavolant.Tests;

/// <summary>The real window, drawing with OpenGL on a display of its own when there is none.</summary>
public sealed class WindowTests
{
    const float SettlingSeconds = 10;
    const int WatchedFrames = 60;

    [Fact]
    public void ASteadyLobbyUploadsNoTexture()
    {
        VirtualDisplay.Ensure();
        var (uploadsWhileSettling, uploadsWhenSteady) = (0L, 0L);
        Journey.Play(Start.Seasoned, player =>
        {
            using var window = new GameWindow();
            Assert.NotNull(Texture.Gpu);
            var start = GlUploads.Count;
            DrawFrames(player, window, (int)(SettlingSeconds / HeadlessHost.FrameSeconds));
            var settled = GlUploads.Count;
            DrawFrames(player, window, WatchedFrames);
            (uploadsWhileSettling, uploadsWhenSteady) = (settled - start, GlUploads.Count - settled);
        });
        // The lobby's pictures went up once, which shows that the uploads are seen at all.
        Assert.True(uploadsWhileSettling > 0);
        Assert.Equal(0, uploadsWhenSteady);
    }

    static void DrawFrames(Player player, GameWindow window, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            player.Step();
            if (Stage.NeedsDrawing)
                window.Draw();
        }
    }
}
