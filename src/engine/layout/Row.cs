namespace Larkspin;

/// <summary>Children from left to right.</summary>
public class Row(float spacing = 0, params Node[] children) : LinearLayout(isRow: true, spacing, children);
