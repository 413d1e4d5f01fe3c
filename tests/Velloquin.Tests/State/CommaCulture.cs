using System.Globalization;

namespace Velloquin.Tests;

/// <summary>Gives the thread a decimal comma and an unusual minus sign until disposed.</summary>
sealed class CommaCulture : IDisposable
{
    readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CommaCulture() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" },
    };

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
