using SkiaSharp;
using Tessavolant.Desktop;

namespace Tessavolant.Tests;

/// <summary>The real window, drawing with OpenGL on a display of its own when there is none.</summary>
public sealed class WindowTests
{
    const float SettlingSeconds = 10;
    const int WatchedFrames = 60;

    // As many people as keep a café busy, with talk and hints coming and going.
    const int CafeCrowd = 40;

    [Theory]
    [InlineData(0)]
    [InlineData(CafeCrowd)]
    public void ASteadySceneUploadsNoTexture(int people)
    {
        VirtualDisplay.Ensure();
        var (uploadsWhileSettling, uploadsWhenSteady) = (0L, 0L);
        Journey.Play(Start.Seasoned, player =>
        {
            using var window = new GameWindow();
            Assert.NotNull(Texture.Gpu);
            var start = GlUploads.Count;
            if (people > 0)
            {
                player.PutCafeStoriesAside();
                Lobby_Main.ChangeToHouseViewEvent.Invoke();
                player.FillCafe(people);
            }
            DrawFrames(player, window, (int)(SettlingSeconds / HeadlessHost.FrameSeconds));
            var settled = GlUploads.Count;
            DrawFrames(player, window, WatchedFrames);
            (uploadsWhileSettling, uploadsWhenSteady) = (settled - start, GlUploads.Count - settled);
        });
        // The scene's pictures went up once, which shows that the uploads are seen at all.
        Assert.True(uploadsWhileSettling > 0);
        Assert.Equal(0, uploadsWhenSteady);
    }

    // A picture asked for is decoded at once and got ready on the card; one that no frame draws, as of a part of a
    // panel that stays hidden, is let go of a few seconds later, so that it holds no room for the pictures drawn.
    [Fact]
    public void APictureAskedForAndNeverDrawnIsLetGoOfAfterAWhile()
    {
        VirtualDisplay.Ensure();
        var (readyWhileWanted, readyLater) = (false, true);
        Journey.Play(Start.Seasoned, player =>
        {
            using var window = new GameWindow();
            DrawFrames(player, window, (int)(SettlingSeconds / HeadlessHost.FrameSeconds));
            var picture = Assets.GetSprite("Card/R_102_001.jpg")!.Texture;
            Assert.False(picture.Prepare());
            DrawFrames(player, window, WatchedFrames);
            readyWhileWanted = picture.Prepare();
            DrawFrames(player, window, (int)(SettlingSeconds / HeadlessHost.FrameSeconds));
            // Let go of, it is decoded anew.
            readyLater = picture.Prepare();
        });
        Assert.True(readyWhileWanted);
        Assert.False(readyLater);
    }

    [Fact]
    public void ALineNeverSaidBeforeAndAHintComeUpInASteadyCafeWithoutAnUpload()
    {
        VirtualDisplay.Ensure();
        var uploads = -1L;
        Journey.Play(Start.Seasoned, player =>
        {
            using var window = new GameWindow();
            player.PutCafeStoriesAside();
            Lobby_Main.ChangeToHouseViewEvent.Invoke();
            player.FillCafe(CafeCrowd);
            DrawFrames(player, window, (int)(SettlingSeconds / HeadlessHost.FrameSeconds));
            // A lead's line, which no customer says of itself, and a hint that this one has not asked with yet.
            var customer = player.All<CustomerAI>().First(customer => !customer.IsHintActive(HintType.HintStory));
            var line = LocalizationHelper.GetCharacter_TableReplaceLocal("gossip_104_mainmeal");
            var before = GlUploads.Count;
            customer.Talk(line, null, setAnimationToIdle: false);
            customer.SetHintActive(HintType.HintStory, true);
            DrawFrames(player, window, WatchedFrames);
            uploads = GlUploads.Count - before;
            Assert.Equal(line, customer.Speech);
            Assert.True(customer.IsHintActive(HintType.HintStory));
        });
        Assert.Equal(0, uploads);
    }

    [Fact]
    public void AToastThatWaitedForItsTurnComesIntoASteadyLobbyWithoutAnUpload()
    {
        VirtualDisplay.Ensure();
        var (uploads, before, after) = (-1L, "", "");
        Journey.Play(Start.Seasoned, player =>
        {
            using var window = new GameWindow();
            // The lobby announces its new chats one after another, each for a few seconds.
            DrawFrames(player, window, (int)(SettlingSeconds / HeadlessHost.FrameSeconds));
            var start = GlUploads.Count;
            before = after = ToastText(player);
            // Between two toasts there is none.
            for (var frame = 0; frame < ToastFrames && (after == before || after == ""); frame++)
            {
                DrawFrames(player, window, 1);
                after = ToastText(player);
            }
            uploads = GlUploads.Count - start;
        });
        Assert.NotEqual(before, after);
        Assert.NotEqual("", after);
        Assert.Equal(0, uploads);
    }

    [Fact]
    public void OnceTheLobbyIsDrawnThePiecesOfEverySkinOfItsFiguresAreOnTheCardAlready()
    {
        VirtualDisplay.Ensure();
        List<string> late = [];
        var found = 0;
        Journey.Play(Start.Seasoned, player =>
        {
            using var window = new GameWindow();
            DrawFrames(player, window, WatchedFrames);
            // Other customers, the other side of one, and the leads' wardrobe, with what the animations hold up.
            string[] pieces = ["SD_head_back", "clothes_body", "hair", "hair_bun", "hair_back_ziqing", "cup", "sweat"];
            foreach (var skin in (string[])["SD_512", "SD_501_back", "SD", "SD_back"])
            {
                var skeleton = new SkeletonAnimation("figure").Skeleton;
                skeleton.SetSkin(skin);
                foreach (var attachment in pieces.Select(skeleton.Find).OfType<Attachment>())
                {
                    if (attachment.Region.Page.Bytes == 0)
                        late.Add($"{skin}/{attachment.Sprite.Name}");
                    found++;
                }
            }
        });
        Assert.Empty(late);
        Assert.True(found > 12, $"Only {found} pieces were found.");
    }

    // The bag puts its cards on itself as it comes in.
    [Theory]
    [InlineData(nameof(Popup_Profile))]
    [InlineData(nameof(Popup_Cardbag))]
    public void APanelWhosePicturesWereLetGoComesInWhole(string name)
    {
        var panelName = Enum.Parse<PanelName>(name);
        VirtualDisplay.Ensure();
        var (uploads, framesShown, framesShownWithout, firstShownUploading) = (0L, 0, 0, false);
        Journey.Play(Start.Seasoned, player =>
        {
            using var window = new GameWindow();
            player.Host.Stepped += _ =>
            {
                if (Stage.NeedsDrawing)
                    window.Draw();
            };
            PanelManager.inst.ShowPanel(panelName);
            player.WaitFor(panelName);
            player.ReturnToLobby();
            player.Wait(1);
            // As the budget would once other screens had been drawn.
            Pixels.ReleaseAll();
            player.Wait(1);

            var uploadsBefore = GlUploads.Count;
            var picturesUp = Pixels.Uploads;
            player.Host.Stepped += _ =>
            {
                var uploading = Pixels.Uploads != picturesUp;
                picturesUp = Pixels.Uploads;
                if (AssetManager.inst.GetPanel(name) is not { Alpha: > 0, ActiveInTree: true } panel)
                    return;
                firstShownUploading |= framesShown++ == 0 && uploading;
                var pictures = panel.GetAllInChildren<Image>(includeInactive: false);
                if (!pictures.TrueForAll(image => image.Sprite?.Texture.Prepare() ?? true))
                    framesShownWithout++;
            };
            PanelManager.inst.ShowPanel(panelName);
            player.WaitFor(panelName);
            uploads = GlUploads.Count - uploadsBefore;
        });
        // Its pictures went up again while it opened, and no frame showed it without some of them; the first to show
        // it came after the one that put the last of them on the card.
        Assert.True(uploads > 0);
        Assert.True(framesShown > 0);
        Assert.Equal((0, false), (framesShownWithout, firstShownUploading));
    }

    // The phone is drawn straight onto the screen as it comes in, the profile from a picture of itself as it pops up.
    // Under the phone the lobby paints a part of itself into a layer for the first time, which links a program. The
    // frame that first shows a panel has the most to draw, so the drawing unseen is over by then.
    [Theory]
    [InlineData(nameof(Popup_Phone), 1)]
    [InlineData(nameof(Popup_Profile), 0)]
    public void APanelDrawsWhatItNeverDrewBeforeUnseenBeforeItShows(string name, int linkedByTheLobby)
    {
        var (linkedUnseen, linkedShown, framesShown, rehearsedUnseen, rehearsedShown) = (0L, 0L, 0, 0L, 0L);
        var (linked, rehearsed) = (0L, 0L);
        // Until it has gone into a layer with the lobby under it.
        OpenInTheWindow(
            Enum.Parse<PanelName>(name),
            secondsAfter: 1,
            () => (linked, rehearsed) = (GlWork.Programs, Rehearsal.Rehearsed),
            shown =>
            {
                var (newlyLinked, newlyRehearsed) = (GlWork.Programs - linked, Rehearsal.Rehearsed - rehearsed);
                if (shown)
                    (linkedShown, rehearsedShown, framesShown) = (
                        linkedShown + newlyLinked,
                        rehearsedShown + newlyRehearsed,
                        framesShown + 1
                    );
                else
                    (linkedUnseen, rehearsedUnseen) = (linkedUnseen + newlyLinked, rehearsedUnseen + newlyRehearsed);
                (linked, rehearsed) = (GlWork.Programs, Rehearsal.Rehearsed);
            }
        );
        // It needed programs that the lobby had not, and linked them all before it was first shown.
        Assert.True(framesShown > 0);
        Assert.InRange(linkedShown, 0, linkedByTheLobby);
        Assert.True(linkedUnseen > 0);
        Assert.True(rehearsedUnseen > 0);
        Assert.Equal(0, rehearsedShown);
    }

    // A panel that pops up comes in through a picture of itself, painted unseen in a frame of its own once all that it
    // draws has been drawn before: the frame that first shows it only draws the picture. The pages of the labels'
    // pictures that the painting asks for are painted in a later frame.
    [Fact]
    public void APanelThatPopsUpIsPaintedUnseenInAFrameOfItsOwnBeforeItShows()
    {
        var (paintedUnseen, paintedFirst, rehearsedThen, framesShown) = (0L, -1L, -1L, 0);
        var (painted, rehearsed) = (0L, 0L);
        var (pagesThen, pagesLater) = (false, false);
        OpenInTheWindow(
            PanelName.Popup_Profile,
            secondsAfter: 0,
            () => (painted, rehearsed) = (MovingLayer.Paintings, Rehearsal.Rehearsed),
            shown =>
            {
                var (newlyPainted, newlyRehearsed) = (MovingLayer.Paintings - painted, Rehearsal.Rehearsed - rehearsed);
                (painted, rehearsed) = (MovingLayer.Paintings, Rehearsal.Rehearsed);
                var pagesNow = TextPictures.PagesPaintedIn == Time.FrameCount;
                if (paintedUnseen > 0)
                    pagesLater |= pagesNow;
                if (!shown)
                {
                    paintedUnseen += newlyPainted;
                    if (newlyPainted > 0)
                        (rehearsedThen, pagesThen) = (newlyRehearsed, pagesNow);
                }
                else if (framesShown++ == 0)
                    paintedFirst = newlyPainted;
            }
        );
        Assert.True(framesShown > 0);
        Assert.Equal((1L, 0L, 0L), (paintedUnseen, rehearsedThen, paintedFirst));
        Assert.Equal((false, true), (pagesThen, pagesLater));
    }

    /// <summary>
    /// Opens a panel over a seasoned player's settled lobby in the window, and tells of each frame, once drawn, whether
    /// it showed the panel, until the panel has come in and some seconds more.
    /// </summary>
    static void OpenInTheWindow(PanelName name, float secondsAfter, Action settled, Action<bool> eachFrame)
    {
        VirtualDisplay.Ensure();
        Journey.Play(Start.Seasoned, player =>
        {
            using var window = new GameWindow();
            DrawFrames(player, window, (int)(SettlingSeconds / HeadlessHost.FrameSeconds));
            settled();
            void Drawn(double _)
            {
                if (Stage.NeedsDrawing)
                    window.Draw();
                eachFrame(AssetManager.inst.GetPanel(name.ToString()) is { Alpha: > 0, ActiveInTree: true });
            }
            player.Host.Stepped += Drawn;
            PanelManager.inst.ShowPanel(name);
            player.WaitFor(name);
            if (secondsAfter > 0)
                player.Wait(secondsAfter);
            // The journey's last frames would otherwise draw into a window that has gone.
            player.Host.Stepped -= Drawn;
        });
    }

    // A panel that pops is drawn from a picture of itself with its window at rest, so its text keeps the pictures that
    // it was shown from at rest; the tapped button's bounce makes the picture be painted again in every frame.
    [Fact]
    public void APanelThatPopsOutAfterATapPaintsNoPictureOfItsText()
    {
        VirtualDisplay.Ensure();
        var (paintedAtRest, paintedLeaving) = (0L, 0L);
        Journey.Play(Start.Fresh, player =>
        {
            using var window = new GameWindow();
            player.Host.Stepped += _ =>
            {
                if (Stage.NeedsDrawing)
                    window.Draw();
            };
            var login = player.WaitForTitle();
            player.Tap(login.guestLoginBtn);
            player.ConfirmMessage();
            var privacy = player.WaitFor<Popup_Privacycontract>();
            player.Wait(2);
            var before = TextPictures.Painted;
            player.Wait(1);
            paintedAtRest = TextPictures.Painted - before;
            player.Tap(privacy.confirmToggle);
            player.Wait(2);
            before = TextPictures.Painted;
            player.Tap(privacy.confirmBtn);
            player.WaitUntil(() => !player.IsOpen<Popup_Privacycontract>());
            paintedLeaving = TextPictures.Painted - before;
            player.WaitFor<Popup_ServiceContract>();
        });
        // The terms that come in next paint their own text once, a few pictures at most.
        Assert.Equal(0, paintedAtRest);
        Assert.InRange(paintedLeaving, 0, 8);
    }

    // The driver compiles its code for each program with each kind of target and way of sampling: the lobby, the phone
    // that comes in straight onto the screen and a profile that pops up from a picture of itself meet one target but for
    // the frame's copy into the window, and two ways of sampling, filtered and pixel for pixel.
    [Fact]
    public void EveryDrawButTheFramesCopyIsIntoOneKindOfTargetAndSamplesFilteredOrPixelForPixel()
    {
        VirtualDisplay.Ensure();
        List<IReadOnlyList<string>> kinds = [];
        Journey.Play(Start.Seasoned, player =>
        {
            using var window = new GameWindow();
            GlKinds.IsOn = true;
            try
            {
                player.Host.Stepped += _ =>
                {
                    if (Stage.NeedsDrawing)
                        window.Draw();
                };
                player.Wait(2);
                foreach (var panel in new[] { PanelName.Popup_Phone, PanelName.Popup_Profile })
                {
                    PanelManager.inst.ShowPanel(panel);
                    player.WaitFor(panel);
                    player.Wait(1);
                    player.ReturnToLobby();
                    player.Wait(1);
                }
            }
            finally
            {
                GlKinds.IsOn = false;
            }
            kinds.AddRange(GlKinds.Met);
        });
        var targets = kinds.Select(kind => kind[1]).Distinct().ToList();
        var intoWindow = kinds.Count(kind => kind[1].StartsWith("target window", StringComparison.Ordinal));
        var sampling = kinds
            .SelectMany(kind => kind.Skip(6))
            .Select(unit => unit[(unit.IndexOf("sampled ", StringComparison.Ordinal) + 8)..][..9])
            .Distinct()
            .ToList();
        Assert.True(kinds.Count > 20);
        Assert.Equal(1, intoWindow);
        Assert.Equal(2, targets.Count);
        Assert.Equal(["2600/2600", "2601/2701"], sampling.Order());
    }

    // The driver compiles its code afresh for a picture whose width or height alone is a power of two, for one with
    // mipmaps and for one drawn pixel for pixel; the window draws each such shape at its size and shrunk once as it
    // opens, before any screen has pictures of it.
    [Fact]
    public void APictureOfAnyShapeIsDrawnPlainlyWithNothingNewForTheDriver()
    {
        VirtualDisplay.Ensure();
        Journey.Play(Start.Seasoned, player =>
        {
            GlKinds.IsOn = true;
            try
            {
                using var window = new GameWindow();
                player.Host.Stepped += _ =>
                {
                    if (Stage.NeedsDrawing)
                        window.Draw();
                };
                player.Wait(1);
                var gpu = Texture.Gpu!;
                var met = GlKinds.Count;
                using var target = SKSurface.Create(gpu, false, new SKImageInfo(540, 540));
                foreach (var (width, height) in new[] { (300, 128), (128, 300), (256, 512), (300, 200) })
                {
                    var info = new SKImageInfo(width, height);
                    using var picture = SKSurface.Create(gpu, false, info);
                    picture.Canvas.Clear(SKColors.Teal);
                    using var page = picture.Snapshot();
                    using var pixels = new SKBitmap(info);
                    pixels.Erase(SKColors.Teal);
                    using var raster = SKImage.FromBitmap(pixels);
                    using var file = raster.ToTextureImage(gpu, mipmapped: true);
                    // A decoded picture goes up with the mipmaps made beside its decoding, in a texture of the same kind.
                    using var decoded = SKImage.FromBitmap(pixels);
                    using var ownLevels = PutOnCard(gpu, decoded, aside: true);
                    // Whole pixels apart, so that the edges need no smoothing, which is a program of its own.
                    foreach (var scale in new[] { 1f, 0.75f, 1.5f })
                    foreach (var image in new[] { page, file, ownLevels })
                        target.Canvas.DrawImage(image, SKRect.Create(scale * width, scale * height), Sprite.Sampling);
                    gpu.Flush();
                }
                Assert.Equal(met, GlKinds.Count);
            }
            finally
            {
                GlKinds.IsOn = false;
            }
        });
    }

    // A seasoned player's game in a window of its own, once it has drawn; the test is given Skia's context.
    static void InSeasonedWindow(Action<GRContext> test)
    {
        VirtualDisplay.Ensure();
        Journey.Play(Start.Seasoned, player =>
        {
            using var window = new GameWindow();
            player.Wait(0.1f);
            test(Texture.Gpu!);
        });
    }

    // Drawn at its size and shrunk, a picture that went up with the levels made beside its decoding comes out as
    // one that Skia uploaded and made the levels of itself, its colours in their places.
    [Fact]
    public void APictureWithItsOwnMipmapsComesOutAsSkiasOwn()
    {
        InSeasonedWindow(gpu =>
        {
            using var pixels = Gradient(
                new SKImageInfo(200, 120),
                SKRect.Create(10, 10, 180, 100),
                [SKColors.Red, SKColors.Lime, new SKColor(0, 0, 255, 128)]
            );
            using var raster = SKImage.FromBitmap(pixels);
            using var skias = raster.ToTextureImage(gpu, mipmapped: true);
            using var decoded = SKImage.FromBitmap(pixels);
            using var aside = PutOnCard(gpu, decoded, aside: true);
            using var onMainThread = PutOnCard(gpu, decoded, aside: false);
            foreach (var shrink in new[] { 1f, 2f, 4.5f })
            {
                var (width, height) = ((int)(200 / shrink), (int)(120 / shrink));
                byte[] Drawn(SKImage image)
                {
                    using var target = SKSurface.Create(gpu, false, new SKImageInfo(width, height));
                    target.Canvas.Clear(SKColors.White);
                    target.Canvas.DrawImage(image, SKRect.Create(width, height), Sprite.Sampling);
                    var read = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
                    Assert.True(target.ReadPixels(read.Info, read.GetPixels(), read.RowBytes, 0, 0));
                    return read.Bytes;
                }
                var expected = Drawn(skias);
                foreach (var own in new[] { aside, onMainThread })
                {
                    var worst = expected.Zip(Drawn(own), (a, b) => Math.Abs(a - b)).Max();
                    Assert.True(worst <= 3, $"shrunk {shrink} times, a channel was off by {worst}");
                }
                // Not all one colour, so that the comparison saw the picture.
                Assert.True(expected.Distinct().Count() > 10);
            }
        });
    }

    // The driver reads, as a texture is written, what the window's context has asked of it, while the main thread adds
    // to that; so each takes its turn.
    [Fact]
    public void TheUploadsBesideTheWindowAndItsDrawingTakeTurnsWithTheDriver()
    {
        InSeasonedWindow(gpu =>
        {
            // Taller than a band of rows, so that it goes up in several.
            using var pixels = Gradient(
                new SKImageInfo(64, 5000, SKColorType.Rgba8888, SKAlphaType.Premul),
                SKRect.Create(64, 5000),
                [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow]
            );
            using var decoded = SKImage.FromBitmap(pixels);
            Mipmaps.Make(decoded);
            using var levels = Mipmaps.Take(decoded)!;
            Task upload;
            using (GlSharing.Driver.EnterScope())
            {
                upload = Texture.PutOnCard!(decoded, levels);
                Assert.False(upload.Wait(TimeSpan.FromMilliseconds(300)));
            }
            Assert.True(upload.Wait(TimeSpan.FromSeconds(10)));
            using var uploaded = Texture.UploadWithMipmaps!(gpu, decoded, levels)!;
            using var skias = SKImage.FromBitmap(pixels).ToTextureImage(gpu, mipmapped: true);
            Assert.Equal(Read(gpu, skias), Read(gpu, uploaded));

            // The other way round, the window's drawing waits while the driver is taken.
            var (taken, released) = (new ManualResetEventSlim(), false);
            var holder = Task.Run(() =>
            {
                using (GlSharing.Driver.EnterScope())
                {
                    taken.Set();
                    Thread.Sleep(300);
                    released = true;
                }
            });
            taken.Wait();
            using var target = SKSurface.Create(gpu, false, new SKImageInfo(64, 64));
            target.Canvas.DrawImage(uploaded, SKRect.Create(64, 64), Sprite.Sampling);
            gpu.Flush();
            Assert.True(released);
            holder.Wait();
        });

        static byte[] Read(GRContext gpu, SKImage image)
        {
            using var target = SKSurface.Create(gpu, false, new SKImageInfo(image.Width, image.Height));
            target.Canvas.Clear(SKColors.Transparent);
            target.Canvas.DrawImage(
                image,
                SKRect.Create(image.Width, image.Height),
                new SKSamplingOptions(SKFilterMode.Nearest)
            );
            using var read = new SKBitmap(
                new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
            );
            Assert.True(target.ReadPixels(read.Info, read.GetPixels(), read.RowBytes, 0, 0));
            return read.Bytes;
        }
    }

    // A picture with colours in their places: a gradient from corner to corner, filling this part of it.
    static SKBitmap Gradient(SKImageInfo info, SKRect filled, SKColor[] colors)
    {
        var pixels = new SKBitmap(info);
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint();
        canvas.Clear(SKColors.Transparent);
        paint.Shader = SKShader.CreateLinearGradient(
            new(0, 0),
            new(info.Width, info.Height),
            colors,
            SKShaderTileMode.Clamp
        );
        canvas.DrawRect(filled, paint);
        return pixels;
    }

    // A decoded picture on the card as the game puts it there: its levels made beside the decoding, and the texture
    // filled beside the main thread or, where it cannot be, on it.
    static SKImage PutOnCard(GRContext gpu, SKImage decoded, bool aside)
    {
        Mipmaps.Make(decoded);
        using var levels = Mipmaps.Take(decoded);
        Assert.NotNull(levels);
        Assert.Equal(Mipmaps.CountFor(decoded.Width, decoded.Height), levels.Levels.Length + 1);
        if (aside)
        {
            Assert.NotNull(Texture.PutOnCard);
            Assert.True(Texture.PutOnCard(decoded, levels).Wait(TimeSpan.FromSeconds(10)));
            Assert.NotEqual(0, levels.OnCard);
        }
        var uploaded = Texture.UploadWithMipmaps!(gpu, decoded, levels);
        Assert.NotNull(uploaded);
        Assert.True(uploaded.IsTextureBacked);
        return uploaded;
    }

    // Of sizes that put the pictures side by side and in rows; at whole pixels, so that a label's picture is its text
    // as it would be drawn, to the pixel.
    [Fact]
    public void LabelsThatComeUpTogetherAreShownFromOnePageJustAsTheirTextIsDrawn()
    {
        VirtualDisplay.Ensure();
        string[] texts = ["晴檐拾光", "Half an Umbrella", "1/1", "每日 05:00 重置", "全部領取", "Sunny Eaves", "LV5"];
        var (difference, lit, targetsAsked, targetsPainted) = (-1, 0, 0L, 0L);
        Journey.Play(Start.EmptyStage, player =>
        {
            using var window = new GameWindow();
            var screen = new Node("Screen");
            Scenes.Active.Add(screen).Add(new Canvas { FillsScreen = true });
            for (var i = 0; i < texts.Length; i++)
                screen
                    .AddChild(new Node($"Label {i}") { Size = new(640, 64 + 8 * i), Position = new(0, 800 - 240 * i) })
                    .Add(
                        new Label
                        {
                            Text = texts[i],
                            FontSize = 32 + 8 * i,
                            HorizontalAlign = Align.Start,
                            VerticalAlign = Align.Start,
                        }
                    );
            var info = new SKImageInfo(540, 960, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(Texture.Gpu!, false, info);
            using var asIs = new SKBitmap(info);
            using var fromPictures = new SKBitmap(info);
            long Draw(SKBitmap? into = null)
            {
                player.Step();
                var before = GlWork.TargetSwitches;
                surface.Canvas.Save();
                surface.Canvas.Scale(info.Width / Stage.Width);
                Stage.Draw(surface.Canvas);
                surface.Canvas.Restore();
                Texture.Gpu!.Flush();
                if (into is not null)
                    surface.ReadPixels(info, into.GetPixels(), into.RowBytes, 0, 0);
                return GlWork.TargetSwitches - before;
            }
            // The text as it is; then the same, with the pictures asked for; then from them, painted first.
            Draw(asIs);
            targetsAsked = Draw();
            targetsPainted = Draw(fromPictures);
            difference = Compare(asIs, fromPictures).Largest;
            using var black = new SKBitmap(info);
            black.Erase(SKColors.Black);
            lit = Compare(asIs, black).Pixels;
        });
        // Against the black of an empty screen, the text covers that many pixels.
        Assert.True(lit > 5000, $"Only {lit} pixels show text.");
        Assert.InRange(difference, 0, 4);
        // The pictures were painted on one page: the page's target, and the screen's taken up again; one target for
        // each picture would have been as many switches as there are labels.
        Assert.InRange(targetsPainted - targetsAsked, 1, 3);
    }

    // A layer, a faded view or a faded figure painted between the screen's draws would split them in two, each drawn
    // out and waited for on its own.
    [Theory]
    [InlineData("")]
    [InlineData("view")]
    [InlineData("figure")]
    public void AFrameThatPaintsALayerDrawsIntoEachTargetInOneGo(string faded)
    {
        VirtualDisplay.Ensure();
        var withFadedView = faded == "view";
        var (layered, split, difference, halfGreen, halfSkin) = (0, 0, -1, 0, 0);
        Journey.Play(Start.EmptyStage, player =>
        {
            using var window = new GameWindow();
            var screen = new Node("Screen");
            Scenes.Active.Add(screen).Add(new Canvas { FillsScreen = true });
            if (withFadedView)
            {
                var camera = new Camera { IsOffscreen = true, Background = Color.Green };
                Scenes.Register("View", () =>
                {
                    var stage = new Node("Stage");
                    stage.AddChild(new Node("Camera")).Add(camera);
                    stage.AddChild(new Node("Seen") { Size = new(4, 4) }).Add(new Image { Color = Color.Red });
                    return stage;
                });
                Scenes.Load("View", additive: true);
                player.Step();
                var view = new SceneView { Camera = camera, Color = Color.White.WithAlpha(0.5f) };
                screen.AddChild(new Node("View") { Size = new(600, 600), Position = new(0, -500) }).Add(view);
            }
            // Below the boxes, at half its opacity.
            if (faded == "figure")
            {
                // Walking, it is drawn afresh in every frame rather than from a layer.
                var figure = new SkeletonAnimation("figure") { Alpha = 0.5f };
                Scenes.Active.Add(new Node("Figure") { Position = new(0, -4.6f) }).Add(figure);
                figure.Track.Set("walk_takeout", loop: true);
            }
            // One that changes in every frame, drawn before a stretch that stays and goes into a layer.
            var changing = new Image { Color = Color.White };
            screen.AddChild(new Node("Changing") { Size = new(200, 200), Position = new(0, 700) }).Add(changing);
            for (var i = 0; i < 16; i++)
                screen
                    .AddChild(
                        new Node($"Box {i}")
                        {
                            Size = new(150, 150),
                            Position = new(i % 4 * 200 - 300, i / 4 * 200 - 300),
                        }
                    )
                    .Add(new Image { Color = new Color(i / 16f, 0.5f, 1 - i / 16f) });
            var info = new SKImageInfo(540, 960, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(Texture.Gpu!, false, info);
            // A new target is cleared as it is made.
            Texture.Gpu!.Flush();
            var targetsBefore = GlWork.Targets;
            // Skia puts a layer's drawing first by itself only while its cache has room for all the frame's targets.
            var budget = Texture.Gpu!.GetResourceCacheLimit();
            Texture.Gpu.SetResourceCacheLimit(0);
            try
            {
                for (var frame = 0; frame < 6; frame++)
                {
                    player.Step();
                    changing.Color = new Color(frame / 6f, 1, 1);
                    List<GlWork.Target> targets = [];
                    GlWork.Targets = targets.Add;
                    surface.Canvas.Save();
                    surface.Canvas.Scale(info.Width / Stage.Width);
                    Stage.Draw(surface.Canvas);
                    surface.Canvas.Restore();
                    Texture.Gpu!.Flush();
                    GlWork.EndTarget();
                    GlWork.Targets = null;
                    layered += targets.Count >= 2 ? 1 : 0;
                    split += targets.DistinctBy(target => target.Framebuffer).Count() < targets.Count ? 1 : 0;
                }
                // Drawn on the processor, the faded view goes through a layer of the canvas's own.
                using var onCard = new SKBitmap(info);
                surface.ReadPixels(info, onCard.GetPixels(), onCard.RowBytes, 0, 0);
                using var onProcessor = new SKBitmap(info);
                using (var canvas = new SKCanvas(onProcessor))
                {
                    canvas.Scale(info.Width / Stage.Width);
                    Stage.Draw(canvas);
                }
                difference = Compare(onCard, onProcessor).Largest;
                halfGreen = onCard.Pixels.Count(pixel =>
                    pixel.Red < 4 && Math.Abs(pixel.Green - 128) < 4 && pixel.Blue < 4
                );
                // The figure's face, half over the black of the world.
                halfSkin = onCard.Pixels.Count(pixel =>
                    Math.Abs(pixel.Red - 128) < 4 && Math.Abs(pixel.Green - 116) < 4 && Math.Abs(pixel.Blue - 107) < 4
                );
            }
            finally
            {
                GlWork.Targets = targetsBefore;
                Texture.Gpu.SetResourceCacheLimit(budget);
            }
        });
        // The stretch was painted into a layer in one of the frames, and the view or the figure into its picture in each;
        // no target was taken up twice in any.
        Assert.Equal((faded == "" ? 1 : 6, 0), (layered, split));
        Assert.InRange(difference, 0, 3);
        Assert.True(halfGreen > (withFadedView ? 50_000 : -1), $"{halfGreen} pixels show the view.");
        Assert.True(halfSkin > (faded == "figure" ? 50 : -1), $"{halfSkin} pixels show the figure's face.");
    }

    // The driver's threads draw what was handed over while the main thread asks for the rest, into the same target,
    // and the screen comes out as it does when they draw it all at once.
    [Fact]
    public void AScreenHandedOverToTheDriverDrawByDrawComesOutAsOneDrawnInOneGo()
    {
        VirtualDisplay.Ensure();
        var (handedOver, handedOverWhole, difference, drawn) = (0L, 0L, -1, 0L);
        Journey.Play(Start.Seasoned, player =>
        {
            using var window = new GameWindow();
            player.Tap("headBtn");
            player.WaitFor<Popup_Profile>();
            DrawFrames(player, window, (int)(SettlingSeconds / HeadlessHost.FrameSeconds));
            var info = new SKImageInfo(540, 960, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(Texture.Gpu!, false, info);
            var targetsBefore = GlWork.Targets;
            var after = GlWork.HandOverAfter;
            (SKBitmap Picture, long HandedOver) Draw(TimeSpan handingOverAfter)
            {
                GlWork.HandOverAfter = handingOverAfter;
                var before = GlWork.HandedOver;
                surface.Canvas.Clear(SKColors.Transparent);
                surface.Canvas.Save();
                surface.Canvas.Scale(info.Width / Stage.Width);
                Stage.Draw(surface.Canvas);
                surface.Canvas.Restore();
                Texture.Gpu!.Flush();
                var picture = new SKBitmap(info);
                surface.ReadPixels(info, picture.GetPixels(), picture.RowBytes, 0, 0);
                return (picture, GlWork.HandedOver - before);
            }
            try
            {
                // Once first, so that both drawings find the same pictures ready.
                Draw(TimeSpan.MaxValue).Picture.Dispose();
                List<GlWork.Target> targets = [];
                GlWork.Targets = targets.Add;
                var (byDraw, each) = Draw(TimeSpan.Zero);
                GlWork.EndTarget();
                drawn = targets.Sum(target => (long)target.Draws);
                GlWork.Targets = targetsBefore;
                var (whole, none) = Draw(TimeSpan.MaxValue);
                (handedOver, handedOverWhole) = (each, none);
                difference = Compare(byDraw, whole).Largest;
                byDraw.Dispose();
                whole.Dispose();
            }
            finally
            {
                (GlWork.HandOverAfter, GlWork.Targets) = (after, targetsBefore);
            }
        });
        Assert.True(drawn >= 10, $"{drawn} draws");
        Assert.Equal((drawn, 0L), (handedOver, handedOverWhole));
        Assert.Equal(0, difference);
    }

    [Fact]
    public void ParticlesOfEveryShapeAreDrawnStraightIntoTheScreenAsSpritesAre()
    {
        VirtualDisplay.Ensure();
        List<int> targetsInFrames = [];
        var (kindsOfSprites, kindsOfShapes) = (0L, 0L);
        Journey.Play(Start.EmptyStage, player =>
        {
            GlKinds.IsOn = true;
            using var window = new GameWindow();
            var screen = new Node("Screen");
            Scenes.Active.Add(screen).Add(new Canvas { FillsScreen = true });
            var info = new SKImageInfo(540, 960, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(Texture.Gpu!, false, info);
            Texture.Gpu!.Flush();
            var targetsBefore = GlWork.Targets;
            using var white = new SKBitmap(info with { Width = 128, Height = 128 });
            white.Erase(SKColors.White);
            var sprite = new Sprite("white", new Texture(SKImage.FromBitmap(white)));
            try
            {
                // Tinted and plain, laid over and added, as a sprite's picture is read.
                var shapes = Enum.GetValues<ParticleShape>();
                var sprites = Emit(screen, [.. shapes.Select(_ => new Particles { Sprite = sprite })]);
                DrawFrames(30);
                kindsOfSprites = GlKinds.Count;
                sprites.Destroy();
                Emit(screen, [.. shapes.Select(shape => new Particles { Shape = shape })]);
                DrawFrames(30);
                kindsOfShapes = GlKinds.Count - kindsOfSprites;
            }
            finally
            {
                GlWork.Targets = targetsBefore;
                GlKinds.IsOn = false;
            }

            void DrawFrames(int frames)
            {
                for (var frame = 0; frame < frames; frame++)
                {
                    player.Step();
                    List<GlWork.Target> targets = [];
                    GlWork.Targets = targets.Add;
                    surface.Canvas.Clear();
                    surface.Canvas.Save();
                    surface.Canvas.Scale(info.Width / Stage.Width);
                    Stage.Draw(surface.Canvas);
                    surface.Canvas.Restore();
                    Texture.Gpu!.Flush();
                    GlWork.EndTarget();
                    GlWork.Targets = null;
                    targetsInFrames.Add(targets.Count(target => target.Draws > 0));
                }
            }
        });
        // Filled as paths, all but the dot went through a target of their own in every frame, which the screen's
        // drawing had to wait for; and pictures read in other ways than the sprites' would each cost the driver a
        // compile of its code.
        Assert.All(targetsInFrames, count => Assert.Equal(1, count));
        Assert.True(kindsOfSprites > 0);
        Assert.Equal(0, kindsOfShapes);
    }

    [Fact]
    public void AWallCutByAMaskIsOneDrawIntoTheScreenAndComesOutAsOnTheProcessor()
    {
        VirtualDisplay.Ensure();
        List<int> targetsInFrames = [];
        var (onCard, onProcessor) = (new SKBitmap(), new SKBitmap());
        Journey.Play(Start.EmptyStage, player =>
        {
            using var window = new GameWindow();
            var screen = new Node("Screen");
            Scenes.Active.Add(screen).Add(new Canvas { FillsScreen = true });
            var info = new SKImageInfo(540, 960, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(Texture.Gpu!, false, info);
            using var processor = SKSurface.Create(info);
            Texture.Gpu!.Flush();
            var targetsBefore = GlWork.Targets;
            // A striped wall, and a window whose left half is a pane and whose right half lets the wall through.
            using var wall = new SKBitmap(info with { Width = 64, Height = 64 });
            wall.Erase(SKColors.Wheat);
            for (var x = 0; x < wall.Width; x += 16)
                wall.Erase(SKColors.SteelBlue, new SKRectI(x, 0, x + 8, wall.Height));
            using var pane = new SKBitmap(info with { Width = 32, Height = 32 });
            pane.Erase(SKColors.Transparent);
            pane.Erase(SKColors.White, new SKRectI(0, 0, 16, 32));
            var walls = screen.AddChild(new Node("Walls"));
            walls.Add(
                new SpriteRenderer
                {
                    Sprite = new Sprite("wall", new Texture(SKImage.FromBitmap(wall))),
                    Size = new(600, 600),
                    IsCutByMasks = true,
                    FlipX = true,
                }
            );
            walls
                .AddChild(
                    new Node("Window")
                    {
                        Position = new(40, -60),
                        Rotation = 20,
                        Scale = new(700),
                    }
                )
                .Add(new SpriteMask { Sprite = new Sprite("pane", new Texture(SKImage.FromBitmap(pane))) });
            try
            {
                for (var frame = 0; frame < 5; frame++)
                {
                    player.Step();
                    List<GlWork.Target> targets = [];
                    GlWork.Targets = targets.Add;
                    Draw(surface);
                    Texture.Gpu!.Flush();
                    GlWork.EndTarget();
                    GlWork.Targets = null;
                    targetsInFrames.Add(targets.Count(target => target.Draws > 0));
                }
                Draw(processor);
                onCard = Pixels(surface);
                onProcessor = Pixels(processor);
            }
            finally
            {
                GlWork.Targets = targetsBefore;
            }

            void Draw(SKSurface into)
            {
                into.Canvas.Clear();
                into.Canvas.Save();
                into.Canvas.Scale(info.Width / Stage.Width);
                Stage.Draw(into.Canvas);
                into.Canvas.Restore();
            }

            SKBitmap Pixels(SKSurface from)
            {
                var bitmap = new SKBitmap(info);
                from.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
                return bitmap;
            }
        });
        // Cut in a layer of its own, the wall went through a target of its own in every frame, which the screen's
        // drawing had to wait for.
        Assert.All(targetsInFrames, count => Assert.Equal(1, count));
        // The pane's half is a hole through the whole wall, on the card as on the processor, but for its edges. The
        // wall is 600 stage units square, at half the stage's size.
        const double WallPixels = 300 * 300;
        var (wallOnCard, wallOnProcessor, different) = (0, 0, 0);
        for (var y = 0; y < onCard.Height; y++)
        for (var x = 0; x < onCard.Width; x++)
        {
            var (card, processor) = (onCard.GetPixel(x, y), onProcessor.GetPixel(x, y));
            wallOnCard += IsWall(card) ? 1 : 0;
            wallOnProcessor += IsWall(processor) ? 1 : 0;
            different += Distance(card, processor) > 8 ? 1 : 0;
        }
        onCard.Dispose();
        onProcessor.Dispose();
        Assert.InRange(wallOnProcessor, 0.5 * WallPixels, 0.9 * WallPixels);
        Assert.InRange(wallOnCard, 0.99 * wallOnProcessor, 1.01 * wallOnProcessor);
        Assert.True(different < 0.02 * WallPixels, $"{different} pixels came out otherwise than on the processor");

        static bool IsWall(SKColor color) =>
            Distance(color, SKColors.SteelBlue) <= 8 || Distance(color, SKColors.Wheat) <= 8;

        static int Distance(SKColor a, SKColor b) =>
            Math.Max(
                Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))
            );
    }

    // Each draw's fragments are counted in the target that it drew into, and only once.
    [Fact]
    public void TheFragmentsOfEachDrawAreCountedInItsTarget()
    {
        VirtualDisplay.Ensure();
        var (counted, again) = (new List<GlFragments.Draw>(), new List<GlFragments.Draw>());
        Journey.Play(Start.EmptyStage, player =>
        {
            using var window = new GameWindow();
            var gpu = Texture.Gpu!;
            using var target = SKSurface.Create(gpu, false, new SKImageInfo(64, 64));
            gpu.Flush();
            GlFragments.Take();
            var targetsBefore = GlWork.Targets;
            GlWork.Targets = _ => { };
            GlFragments.IsOn = true;
            try
            {
                using var paint = new SKPaint { IsAntialias = false, Color = SKColors.Teal };
                target.Canvas.DrawRect(SKRect.Create(4, 4, 16, 8), paint);
                paint.Color = SKColors.Orange;
                target.Canvas.DrawRect(SKRect.Create(24, 24, 32, 32), paint);
                gpu.Flush();
                GlWork.EndTarget();
                gpu.Flush(submit: true, synchronous: true);
                counted = GlFragments.Take();
                again = GlFragments.Take();
            }
            finally
            {
                GlFragments.IsOn = false;
                GlWork.Targets = targetsBefore;
            }
        });
        Assert.NotEmpty(counted);
        Assert.All(counted, draw => Assert.True(draw.Framebuffer != 0 && draw.Width == 64 && draw.Program != 0));
        // The software driver shades whole blocks of pixels, so a triangle counts those of its edges that it leaves out.
        var (covered, fragments) = (16UL * 8 + 32 * 32, counted.Aggregate(0UL, (sum, draw) => sum + draw.Fragments));
        Assert.InRange(fragments, covered, 2 * covered);
        Assert.Empty(again);
    }

    static Node Emit(Node screen, Particles[] systems)
    {
        var all = screen.AddChild(new Node("Particles"));
        foreach (var (particles, i) in systems.Select((particles, i) => (particles, i)))
        {
            (particles.Burst, particles.Loop, particles.Rate) = (8, true, 20);
            (particles.Area, particles.Size, particles.Spin, particles.Speed) = (
                new(800, 100),
                (20, 90),
                (-90, 90),
                (10, 40)
            );
            (particles.Colors, particles.Additive) = ([Color.White, Theme.Honey], i % 2 == 1);
            all.AddChild(new Node($"Particles {i}") { Position = new(0, i * 250 - 600) }).Add(particles);
        }
        return all;
    }

    /// <summary>The largest difference of a channel between two pictures, and how many pixels differ at all.</summary>
    static (int Largest, int Pixels) Compare(SKBitmap a, SKBitmap b)
    {
        var (largest, pixels) = (0, 0);
        var first = a.GetPixelSpan();
        var second = b.GetPixelSpan();
        for (var i = 0; i < first.Length; i += 4)
        {
            var most = 0;
            for (var channel = 0; channel < 4; channel++)
                most = Math.Max(most, Math.Abs(first[i + channel] - second[i + channel]));
            largest = Math.Max(largest, most);
            pixels += most > 0 ? 1 : 0;
        }
        return (largest, pixels);
    }

    // Longer than a toast stays.
    const int ToastFrames = 600;

    static string ToastText(Player player) =>
        player.All<NotificationPage>().Select(page => page.msgText.Text).FirstOrDefault() ?? "";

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
