namespace Tessavolant.Editor;

public partial class EditorChatStory : ChatStory;

public partial class EditorGroupStory : GroupStory;

public partial class EditorCallStory : CallStory;
