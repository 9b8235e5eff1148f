namespace Tessavolant.Editor;

/// <summary>A character's bubble. His face leads nowhere, for the editor has no profiles.</summary>
public sealed class Pool_Editorleftchat : Pool_Leftchat
{
    protected override void ShowCharacterInfo() { }

    protected override float TypingSeconds(string text) => EditorTyping.Seconds(text);
}
