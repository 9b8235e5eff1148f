/*
 * Checks the music, effect, story effect and voice sources of SoundManager in a running game,
 * where requests overlap fades and volumes change. Tests that play something call Preload first.
 * They then let game time pass and read the source itself.
 */
using static GameFrameWork.SoundManager.SoundEffectType;

namespace Tessavolant.Tests;

public sealed class SoundManagerTests
{
    static SoundManager Sound => SoundManager.inst;

    [Fact]
    public void TheLatestRequestForMusicWins() =>
        BareGame.Play(player =>
        {
            Preload(player);
            // Each round disturbs the music shortly before BGM_Gacha is asked for: not at all,
            // with another track, or with a fading stop. From the second round on that track was
            // already playing, so asking again must undo the interruption.
            Action[] interruptions =
            [
                () => { },
                () => Sound.PlayBGM(BgmName.BGM_Story_joy),
                () => Sound.StopBgm(FadeOut),
            ];
            foreach (var interrupt in interruptions)
            {
                interrupt();
                player.Wait(0.2f);
                Sound.PlayBGM(BgmName.BGM_Gacha);
                player.Wait(1.5f);
                Assert.Equal(
                    ("BGM_Gacha", true, 0.8f),
                    (Sound.GetBgmName(), Sound.bgmSource.Source.IsPlaying, Sound.bgmSource.Source.Volume)
                );
            }

            // The track changes while muted, then half volume gives 0.4, half of the earlier 0.8.
            Sound.SetBgmVolume(0);
            Sound.PlayBGM(BgmName.BGM_Main_lbby);
            player.Wait(1.5f);
            Sound.SetBgmVolume(0.5f);
            Assert.Equal(("BGM_Main_lbby", 0.4f), (Sound.GetBgmName(), Sound.bgmSource.Source.Volume));
        });

    [Fact]
    public void OneLoopingEffectDoesNotMakeOthersLoop() =>
        BareGame.Play(player =>
        {
            Preload(player);
            Sound.PlaySe(SeName.sfx_common_01, 1, FadeIn);
            Sound.PlayStorySe(SeName.sfx_common_02, SoundManager.Loop);
            player.Wait(8);
            Assert.Equal((false, true), (Sound.seSource.Source.IsPlaying, Sound.storySeSource.Source.IsPlaying));

            // The same source looped just before, so a plain play has to switch looping off.
            Sound.PlayStorySe(SeName.sfx_common_01);
            player.Wait(8);
            Assert.False(Sound.storySeSource.Source.IsPlaying);

            Sound.PlayStorySe(SeName.sfx_common_02, SoundManager.Loop);
            Sound.StopStorySe(None);
            Assert.False(Sound.storySeSource.Source.IsPlaying);
        });

    [Fact]
    public void StoredVolumesAreApplied() =>
        BareGame.Play(_ =>
        {
            LocalDataManager.SetData(GameConst.SOUND_DATA_KEY, new SoundData { voice_volume = 0.3f });
            Sound.Initialize();
            Assert.Equal(0.3f, Sound.voiceSource.Source.Volume);
        });

    static void Preload(Player player)
    {
        var isLoaded = false;
        // Subscribed before the start so that the finish cannot be missed.
        AssetManager.preloadFinishEvent.Events += () => isLoaded = true;
        AssetManager.inst.PreloadStart();
        player.WaitUntil(() => isLoaded);
    }
}
