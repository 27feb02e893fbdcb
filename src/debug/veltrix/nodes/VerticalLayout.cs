namespace Veltrix;

/// <summary>Lays its children out in a column.</summary>
public sealed class VerticalLayout() : GroupLayout(isRow: false);
