/*
 * Keeps mail rows and icon id rows in two sheets, both initially empty.
 */
using Tessavolant.Tables;

namespace Tessavolant.Workbooks;

/// <summary>The sheets of <c>MailJson</c>.</summary>
public sealed class Mail : IWorkbook
{
    public Sheet<MailRow> mail { get; } = [];
    public Sheet<IconidRow> iconid { get; } = [];
}
