// Reads the fields of one table row by position, with invariant-culture numbers.
using System.Globalization;

namespace Blockfire.Game.Data;

/// <summary>
/// Field 0 is the key. A field that is missing or does not parse throws
/// <see cref="TableRowException"/>, which stops the loading at that row.
/// </summary>
public readonly struct RowFields(string[] fields)
{
    private const NumberStyles IntegerStyle = NumberStyles.Integer;
    private const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    public int Key => Int(0);

    public string Text(int column) => Field(column);

    public byte Byte(int column) =>
        byte.TryParse(Field(column), IntegerStyle, CultureInfo.InvariantCulture, out var value) ? value : throw Bad(column, "a byte");

    public int Int(int column) =>
        int.TryParse(Field(column), IntegerStyle, CultureInfo.InvariantCulture, out var value) ? value : throw Bad(column, "a whole number");

    public float Float(int column) =>
        float.TryParse(Field(column), FloatStyle, CultureInfo.InvariantCulture, out var value) ? value : throw Bad(column, "a number");

    /// <summary>Stops the loading at this row when a converted value makes no sense for play.</summary>
    public static void Require(bool sense, string field, object value, string rule)
    {
        if (!sense) throw new TableRowException($"{field} {Convert.ToString(value, CultureInfo.InvariantCulture)} is not {rule}");
    }

    private string Field(int column) =>
        column < fields.Length ? fields[column] : throw new TableRowException($"the row has {fields.Length} fields, column {column} is missing");

    private TableRowException Bad(int column, string what) => new($"column {column} \"{fields[column]}\" is not {what}");
}
