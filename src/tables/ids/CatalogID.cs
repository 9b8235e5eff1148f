/*
 * Gives each stage catalog an explicit number, so reordering members changes nothing.
 */
namespace Tessavolant.Tables;

/// <summary>The stage catalogs.</summary>
public enum CatalogID
{
    Invalid = 0,
    Order = 1,
    Survey = 2,
    Publicity = 3,
    Activity = 4,
}
