namespace Tessavolant.Cafe;

/// <summary>The café speaks to the player in toasts of system messages.</summary>
static class CafeToast
{
    public static void Show(string key, params object?[] formats) =>
        SystemMessageHelper.ShowToastMessage(LocalizationHelper.GetSystem_Message_TableLocal(key, formats));
}
