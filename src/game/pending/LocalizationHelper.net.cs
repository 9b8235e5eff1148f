/*
 * Returns the key itself as the message text.
 */
namespace Tessavolant.Data;

public static partial class LocalizationHelper
{
    public static string GetSystem_Message_TableLocal(string key) => key;
}
