/*
 * Carries one sheet of unlock rows, non-null but empty from construction.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>System_UnlockJson</c>.</summary>
public sealed class System_Unlock : IWorkbook
{
    public Sheet<System_UnlockRow> system_unlock { get; } = [];
}
