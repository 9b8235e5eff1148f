/*
 * Numbers the languages from Zh_TW at 0 to KO at 4, with None at -1.
 */
namespace Tessavolant.Tables;

public enum Language
{
    None = -1,
    Zh_TW,
    Zh_CN,
    En_US,
    JP,
    KO,
}
