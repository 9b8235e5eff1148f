namespace Tessavolant.Tables;

/// <summary>One file of sheets, named after its class.</summary>
/// <remarks>
/// Workbooks have a namespace to themselves, because names such as Stage and Item are too common to import: write
/// <c>Workbooks.Stage</c>.
/// </remarks>
public interface IWorkbook;
