namespace Tessavolant.Tables;

/// <summary>One line of a phone script.</summary>
public sealed class PhoneDialogueRow : DialogueRow;
