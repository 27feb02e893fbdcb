namespace Larkspin;

/// <summary>Children from top to bottom.</summary>
public class Column(float spacing = 0, params Node[] children) : LinearLayout(isRow: false, spacing, children);
