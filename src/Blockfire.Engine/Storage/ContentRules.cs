// Sense checks for values read from content: each failure names the file and the field.
using System.Globalization;
using System.Numerics;

namespace Blockfire.Engine.Storage;

/// <summary>
/// Checks made where a file is loaded, so a number that would break play (a speed of 1e9, an
/// interval of 0) stops the load with its file and field instead of surfacing as odd play later.
/// </summary>
public readonly struct ContentRules(string file)
{
    public string File => file;

    /// <summary>A fault in this file: the message names the field.</summary>
    public ContentException Fault(string field, string problem) => new(file, $"field \"{field}\" {problem}");

    public void Above(string field, double value, double least)
    {
        if (!(value > least)) throw Fault(field, $"must be above {Text(least)} (it is {Text(value)})");
    }

    public void Within(string field, double value, double least, double most)
    {
        if (!(value >= least && value <= most)) throw Fault(field, $"must be {Text(least)} to {Text(most)} (it is {Text(value)})");
    }

    public void Count<T>(string field, IReadOnlyCollection<T> values, int count)
    {
        if (values.Count != count) throw Fault(field, $"must hold {count} numbers (it holds {values.Count})");
    }

    public void NotEmpty<T>(string field, IReadOnlyCollection<T> values)
    {
        if (values.Count == 0) throw Fault(field, "must not be empty");
    }

    public void Named(string field, string? value)
    {
        if (string.IsNullOrWhiteSpace(value)) throw Fault(field, "must not be empty");
    }

    /// <summary>Three numbers as a vector.</summary>
    public Vector3 Vector(string field, float[] values)
    {
        Count(field, values, 3);
        return new Vector3(values[0], values[1], values[2]);
    }

    private static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);
}
