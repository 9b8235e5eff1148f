/*
 * Keeps character, card, card level, intimacy and head frame rows in separate sheets, each created
 * empty with its workbook and never replaced afterwards.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>CharacterJson</c>.</summary>
public sealed class Character : IWorkbook
{
    public Sheet<Character_InfoRow> character_info { get; } = [];
    public Sheet<CardRow> card { get; } = [];
    public Sheet<Card_LevelRow> card_level { get; } = [];
    public Sheet<IntimacyRow> intimacy { get; } = [];
    public Sheet<Head_FrameRow> head_frame { get; } = [];
}
