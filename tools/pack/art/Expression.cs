/*
 * Reads an expression with a recursive-descent parser that computes as it goes and builds no tree.
 * Evaluate splits the source into a queue of tokens, which the parsing methods share and use up
 * from the front: Choice handles ?:, Binary climbs the precedence table, and Operand reads a
 * single value or a call. Since every token has to be consumed, both sides of ?:, && and || are
 * worked out, and an error in the side not chosen still throws. Failures inside the parser travel
 * as FormatException, and Evaluate adds the source to their message.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tessavolant.Pack;

/// <summary>Works out what stands between double braces. Every value is a text; arithmetic reads it as a number.</summary>
sealed partial class Expression
{
    /// <summary>Binary operators, from the loosest binding to the tightest.</summary>
    static readonly string[][] Precedence =
    [
        ["||"],
        ["&&"],
        ["==", "!="],
        ["<", ">", "<=", ">="],
        ["+", "-"],
        ["*", "/", "%"],
    ];

    readonly Queue<string> tokens;
    readonly Func<string, string?> variables;

    Expression(string source, Func<string, string?> variables)
    {
        tokens = new(Token().Matches(source).Select(match => match.Value));
        this.variables = variables;
    }

    /// <exception cref="FormatException">The expression is malformed or names an unknown variable.</exception>
    public static string Evaluate(string source, Func<string, string?> variables)
    {
        // Tries the whole source as a name first, so a variable called stroke-width is found
        // rather than read as a subtraction.
        if (variables(source) is { } plain)
            return plain;
        try
        {
            var expression = new Expression(source, variables);
            var value = expression.Choice();
            // Tokens left over mean that the grammar stopped early: 2 3 gives "unexpected 3".
            return expression.tokens.TryPeek(out var rest) ? throw new FormatException($"unexpected {rest}") : value;
        }
        catch (FormatException error)
        {
            throw new FormatException($"In {{{{{source}}}}}: {error.Message}.");
        }
    }

    /// <summary>
    /// Judges the text and not the number: a literal 0.0 counts as true, while a computed zero has
    /// passed through Format as 0 and counts as false.
    /// </summary>
    public static bool IsTrue(string value) => value is not ("" or "0" or "false" or "none");

    /// <summary>
    /// Adding 0.0 turns negative zero into zero, so -0.00001 gives 0 and not -0, which IsTrue would
    /// take for true. Each arithmetic step passes through here, so rounding carries over: 1 / 3 * 3
    /// is 0.9999.
    /// </summary>
    public static string Format(double number) =>
        (Math.Round(number, 4) + 0.0).ToString("0.####", CultureInfo.InvariantCulture);

    string Choice()
    {
        var condition = Binary(0);
        if (!Accept("?"))
            return condition;
        // Recursing on both sides lets choices nest without parentheses: a ? b : c ? d : e reads
        // as a ? b : (c ? d : e).
        var whenTrue = Choice();
        Expect(":");
        var whenFalse = Choice();
        return IsTrue(condition) ? whenTrue : whenFalse;
    }

    string Binary(int level)
    {
        if (level == Precedence.Length)
            return Operand();
        var value = Binary(level + 1);
        // The loop groups from the left, so 7 - 2 - 1 is 5 - 1 = 4. The right side is read one
        // level tighter, so 1 + 2 * 3 takes 2 * 3 whole.
        while (tokens.TryPeek(out var symbol) && Precedence[level].Contains(symbol))
            value = Apply(value, tokens.Dequeue(), Binary(level + 1));
        return value;
    }

    string Operand()
    {
        var token = tokens.TryDequeue(out var next) ? next : throw new FormatException("a value is missing");
        switch (token)
        {
            // Takes a single operand, so a sign binds tighter than the binary operators.
            case "-":
                return Format(-Number(Operand()));
            case "!":
                return Truth(!IsTrue(Operand()));
            case "(":
                var inner = Choice();
                Expect(")");
                return inner;
            case ['\'', .. var text, '\'']:
                return text;
            case ['#' or '.' or (>= '0' and <= '9'), ..]:
                return token;
        }
        if (!Accept("("))
            return variables(token) ?? throw new FormatException($"\"{token}\" is not defined");

        // Reads at least one argument, so Call can count on a non-empty array; Min and Max would
        // throw on an empty one.
        List<string> arguments = [Choice()];
        while (Accept(","))
            arguments.Add(Choice());
        Expect(")");
        return Call(token, [.. arguments]);
    }

    /// <summary>
    /// The equality operators compare texts, so 1.0 == 1 is false, but the orderings compare
    /// numbers. || and &amp;&amp; return one of their operands rather than 1 or 0: 'a' || 'b' gives
    /// a.
    /// </summary>
    static string Apply(string left, string symbol, string right) =>
        symbol switch
        {
            "||" => IsTrue(left) ? left : right,
            "&&" => IsTrue(left) ? right : left,
            "==" => Truth(left == right),
            "!=" => Truth(left != right),
            "<" => Truth(Number(left) < Number(right)),
            ">" => Truth(Number(left) > Number(right)),
            "<=" => Truth(Number(left) <= Number(right)),
            ">=" => Truth(Number(left) >= Number(right)),
            "+" => Format(Number(left) + Number(right)),
            "-" => Format(Number(left) - Number(right)),
            "*" => Format(Number(left) * Number(right)),
            "/" => Format(Number(left) / Number(right)),
            _ => Format(Number(left) % Number(right)),
        };

    /// <summary>
    /// Angles are in degrees, and round takes a half to the even neighbour: round(2.5) is 2. The
    /// random value comes from four hex digits of a hash of the arguments, where 8000 gives 0.5, so
    /// another draw needs other arguments. The index of pick wraps round: pick(4, 'a', 'b', 'c')
    /// takes 4 % 3 = 1 and returns b.
    /// </summary>
    static string Call(string function, string[] arguments) =>
        (function, arguments) switch
        {
            ("sin", [var degrees]) => Format(double.SinPi(Number(degrees) / 180)),
            ("cos", [var degrees]) => Format(double.CosPi(Number(degrees) / 180)),
            ("sqrt", [var value]) => Format(Math.Sqrt(Number(value))),
            ("abs", [var value]) => Format(Math.Abs(Number(value))),
            ("floor", [var value]) => Format(Math.Floor(Number(value))),
            ("round", [var value]) => Format(Math.Round(Number(value))),
            ("min", _) => Format(arguments.Min(Number)),
            ("max", _) => Format(arguments.Max(Number)),
            ("random", _) => Format(Convert.ToUInt16(Hash.Of(string.Join(',', arguments))[..4], 16) / 65536.0),
            ("pick", [var index, _, ..]) => arguments[1 + (int)Math.Abs(Number(index)) % (arguments.Length - 1)],
            ("oneof", [var value, .. var choices]) => Truth(choices.Contains(value)),
            ("pad", [var value, var digits]) => value.PadLeft((int)Number(digits), '0'),
            ("mix", [var from, var to, var amount]) => Mix(from, to, Number(amount)),
            ("lighten", [var colour, var amount]) => Mix(colour, "#fff", Number(amount)),
            ("darken", [var colour, var amount]) => Mix(colour, "#000", Number(amount)),
            _ => throw new FormatException($"there is no function {function} of {arguments.Length} value(s)"),
        };

    static string Mix(string from, string to, double amount)
    {
        var (start, end) = (Colour(from), Colour(to));
        // Clamping keeps a channel within two hex digits when the amount lies outside 0 to 1.
        // Halfway from #000 to #fff is 127.5, rounded to 128, which gives #808080; alpha is
        // dropped.
        int Channel(byte first, byte last) => Math.Clamp((int)Math.Round(first + (last - first) * amount), 0, 255);
        return $"#{Channel(start.Red, end.Red):x2}{Channel(start.Green, end.Green):x2}{Channel(start.Blue, end.Blue):x2}";
    }

    static SKColor Colour(string value) =>
        SKColor.TryParse(value, out var colour) ? colour : throw new FormatException($"\"{value}\" is not a #colour");

    static double Number(string value) =>
        double.TryParse(value, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{value}\" is not a number");

    static string Truth(bool value) => value ? "1" : "0";

    bool Accept(string symbol) => tokens.TryPeek(out var next) && next == symbol && tokens.TryDequeue(out _);

    void Expect(string symbol)
    {
        if (!Accept(symbol))
            throw new FormatException($"{symbol} is missing");
    }

    /// <summary>
    /// The first alternative that fits wins, so the two-character operators stand before the single
    /// \S. That last one also makes a token of a stray character, which the parser then refuses
    /// instead of skipping.
    /// </summary>
    [GeneratedRegex(@"'[^']*'|#\w+|[\d.]+|\w+|[=!<>]=|&&|\|\||\S")]
    private static partial Regex Token();
}
