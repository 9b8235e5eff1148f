/*
 * Asks about full item stock or missing currency, with optional actions.
 */
namespace Tessavolant.UI;

public static partial class SystemMessageHelper
{
    public static void ItemMaxownOverConfirm(string msg, Action? action) { }

    public static void ShowResourcesNotEnoughConfirm(CoinID currency, Action? action) { }
}
