/*
 * Takes the bubble's typing time from EditorTyping.Seconds, as the left bubble does.
 */
namespace Tessavolant.Editor;

/// <summary>The heroine's bubble.</summary>
public sealed class Pool_Editorrightchat : Pool_Rightchat
{
    protected override float TypingSeconds(string text) => EditorTyping.Seconds(text);
}
