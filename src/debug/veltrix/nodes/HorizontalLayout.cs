namespace Veltrix;

/// <summary>Lays its children out in a row.</summary>
public sealed class HorizontalLayout() : GroupLayout(isRow: true);
