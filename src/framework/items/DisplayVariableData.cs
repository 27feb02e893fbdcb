using System.Globalization;

namespace Larkspin;

/// <summary>A variable whose current value goes along with an analytics report.</summary>
public sealed record DisplayVariableData(DisplayStringValueAsset Variable, ReportedDataType CastType)
{
    public Parameter ToParameter(string name) => CastType switch
    {
        ReportedDataType.Long => new Parameter(name, long.Parse(Variable.DisplayValue, CultureInfo.InvariantCulture)),
        ReportedDataType.Double => new Parameter(name, double.Parse(Variable.DisplayValue, CultureInfo.InvariantCulture)),
        _ => new Parameter(name, Variable.DisplayValue),
    };
}

public enum ReportedDataType
{
    String,
    Long,
    Double,
}
