using System.Globalization;

namespace Tessavolant.Engine;

/// <summary>Where a line may end: between Chinese and Japanese characters, and between Latin and Korean words.</summary>
internal static class LineBreaking
{
    public const int NoBreakSpace = 0x00A0;
    const int ZeroWidthSpace = 0x200B;

    const string NeverFirst =
        ",.!?:;)]}%’”»，。、．！？：；）］｝〕〉》」』】〗％…‥—～〜・ー々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ";
    const string NeverLast = "([{‘“«（［｛〔〈《「『【〖＄￥";

    public static bool CanBreakBetween(int before, int after)
    {
        if (before == NoBreakSpace || after == NoBreakSpace || IsSpace(after) || IsInvisible(after))
            return false;
        if (IsAmong(NeverFirst, after) || IsAmong(NeverLast, before))
            return false;
        if (IsSpace(before) || before is ZeroWidthSpace or '—' or '…')
            return true;
        return IsWide(before)
            || IsWide(after)
            || (before == '-' && after <= char.MaxValue && char.IsLetter((char)after));
    }

    /// <summary>Whether the character may hang over the end of a line without counting towards its width.</summary>
    public static bool IsSpace(int character) => character is ' ' or '\t' or '\u3000';

    /// <summary>Control characters, joiners and variation selectors, which take no room.</summary>
    public static bool IsInvisible(int character) =>
        character is >= 0xFE00 and <= 0xFE0F
        || (
            character != '\t'
            && CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        );

    static bool IsAmong(string characters, int character) =>
        character <= char.MaxValue && characters.Contains((char)character);

    static bool IsWide(int character) =>
        character
            is (>= 0x2E80 and <= 0x312F)
                or (>= 0x3190 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFE30 and <= 0xFE4F)
                or (>= 0xFF00 and <= 0xFFEF)
                or >= 0x1F000;
}
