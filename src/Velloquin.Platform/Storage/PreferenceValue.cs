using System.Globalization;
using System.Text.Json;

namespace Velloquin.Platform;

/// <summary>One stored number, boolean or string, held without boxing; asked for as another kind, it answers null.</summary>
readonly record struct PreferenceValue
{
    // Beyond this a double no longer holds every whole number.
    const double LargestExactInteger = 1L << 53;

    enum Kind { Absent, Integer, Real, Boolean, Text }

    readonly Kind kind;
    readonly long bits;
    readonly string? text;

    PreferenceValue(Kind kind, long bits, string? text = null) => (this.kind, this.bits, this.text) = (kind, bits, text);

    public bool IsAbsent => kind == Kind.Absent;

    public long? AsLong => kind == Kind.Integer ? bits : null;

    public int? AsInt => AsLong is >= int.MinValue and <= int.MaxValue ? (int)bits : null;

    public double? AsDouble => kind == Kind.Real ? BitConverter.Int64BitsToDouble(bits) : AsLong;

    public float? AsFloat => AsDouble is { } number && float.IsFinite((float)number) ? (float)number : null;

    public bool? AsBool => kind == Kind.Boolean ? bits != 0 : null;

    public string? AsString => text;

    public static PreferenceValue Of(long value) => new(Kind.Integer, value);

    public static PreferenceValue Of(bool value) => new(Kind.Boolean, value ? 1 : 0);

    public static PreferenceValue Of(string value) => new(Kind.Text, 0, value);

    // JSON has neither infinities nor a difference between 2 and 2.0, and a value must read the same after a restart.
    public static PreferenceValue Of(double value) =>
        !double.IsFinite(value) ? default
        : double.IsInteger(value) && Math.Abs(value) <= LargestExactInteger ? Of((long)value)
        : new(Kind.Real, BitConverter.DoubleToInt64Bits(value));

    public static PreferenceValue Read(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Number => json.TryGetInt64(out long integer) ? Of(integer) : Of(json.GetDouble()),
        JsonValueKind.True or JsonValueKind.False => Of(json.GetBoolean()),
        JsonValueKind.String => Of(json.GetString()!),
        _ => default,
    };

    public override string ToString() => kind switch
    {
        Kind.Integer => bits.ToString(CultureInfo.InvariantCulture),
        Kind.Real => BitConverter.Int64BitsToDouble(bits).ToString(CultureInfo.InvariantCulture),
        Kind.Boolean => bits != 0 ? "true" : "false",
        Kind.Text => $"\"{text}\"",
        _ => "absent",
    };

    public void Write(Utf8JsonWriter json, string key)
    {
        switch (kind)
        {
            case Kind.Integer:
                json.WriteNumber(key, bits);
                break;
            case Kind.Real:
                json.WriteNumber(key, BitConverter.Int64BitsToDouble(bits));
                break;
            case Kind.Boolean:
                json.WriteBoolean(key, bits != 0);
                break;
            case Kind.Text:
                json.WriteString(key, text);
                break;
        }
    }
}
