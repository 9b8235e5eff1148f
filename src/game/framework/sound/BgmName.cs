/*
 * SoundManager looks a clip up by its member's name, so renaming one breaks that lookup; None, the
 * default value, means no track is wanted.
 */
namespace GameFrameWork;

/// <summary>The music tracks, named like their clips.</summary>
public enum BgmName
{
    None,
    Bgm_101_Main_Theme,
    Bgm_102_Main_Theme,
    Bgm_103_Main_Theme,
    Bgm_104_Main_Theme,
    BGM_Activity_winter,
    BGM_character102,
    BGM_Gacha,
    BGM_Gacha_get,
    BGM_Main_lbby,
    BGM_Stage_start,
    BGM_Story_easy,
    BGM_Story_emotional,
    BGM_Story_joy,
    BGM_Story_lobby,
    BGM_Story_nervous,
    BGM_Story_romantic,
    BGM_Story_thinking,
}
