using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>SensitiveJson</c>.</summary>
public sealed class Sensitive : IWorkbook
{
    public Sheet<SensitiveRow> sensitive { get; } = [];
}
