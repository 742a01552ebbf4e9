using System.Runtime.CompilerServices;

namespace Mafia.Rules.Night;

/// <summary>
/// A private result's text, written as an interpolated string and worked out only when the
/// night is told (<see cref="NightContext.Told"/>): in an estimate's game nobody reads the
/// results, so neither the text nor the parts in its holes are ever made.
/// </summary>
[InterpolatedStringHandler]
internal ref struct NightText
{
    private DefaultInterpolatedStringHandler text;

    public NightText(int literalLength, int formattedCount, NightContext night, out bool told)
    {
        told = night.Told;
        text = told ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted(string? value) => text.AppendFormatted(value);

    public string ToStringAndClear() => text.ToStringAndClear();
}
