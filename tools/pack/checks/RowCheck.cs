namespace Tessavolant.Pack;

/// <summary>States what must hold for some rows, and reports each row for which it does not.</summary>
public sealed class RowCheck(Package package, IEnumerable<SheetRow> rows)
{
    public RowCheck Where(Func<SheetRow, bool> applies) => new(package, rows.Where(applies));

    /// <summary>Every value of the columns is a key of the target. Zero and the empty text refer to nothing.</summary>
    public RowCheck RefersTo(Target target, params string[] columns)
    {
        foreach (var row in rows)
        foreach (var column in columns)
        foreach (var key in row.Values(column).Where(key => key is not ("" or "0") && !target.Has(key)))
            package.Report(row.At, $"{column} \"{key}\" is not in {target.Name}.");
        return this;
    }

    /// <summary>The keys that the game derives from a row are in the target.</summary>
    public RowCheck Needs(Target target, params Func<SheetRow, string>[] keys) => Needs(_ => target, keys);

    /// <summary>The keys that the game derives from a row are in a target that depends on the row as well.</summary>
    public RowCheck Needs(Func<SheetRow, Target> targetOf, params Func<SheetRow, string>[] keys)
    {
        foreach (var row in rows)
        {
            var target = targetOf(row);
            foreach (var key in keys.Select(keyOf => keyOf(row)).Where(key => !target.Has(key)))
                package.Report(row.At, $"\"{key}\" is not in {target.Name}.");
        }
        return this;
    }

    /// <summary>The lists are indexed together, so they are equally long.</summary>
    public RowCheck Parallel(params string[] columns)
    {
        foreach (var row in rows.Where(row => columns.DistinctBy(column => row.Values(column).Count).Count() > 1))
            package.Report(row.At, $"{string.Join(", ", columns)} differ in length.");
        return this;
    }
}
