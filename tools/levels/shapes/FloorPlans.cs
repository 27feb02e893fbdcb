/*
 * Supplies the drawings that bucket recipes choose from, each tied to the grid it is laid on.
 * Blanks part the rows, and cells are numbered straight through them, so every row needs as many
 * characters as its grid has columns; a short one would shift all cells after it. A recipe picks a
 * plan by line index modulo the array's length, so reordering or adding drawings changes the plans
 * that existing line indexes get.
 */
namespace Sorting.Tools;

/// <summary>The floor plans of the generated levels, by family and size.</summary>
public static class FloorPlans
{
    public static readonly FloorPlan[] Small = On(
        Grid.Standard,
        "### ### ###", "### ### ### ###", "-#- ### ### ### -#-", "##- ### ### ##-", "### #-# #-# ###", "-#- ##- ### ### ###");

    public static readonly FloorPlan[] Medium = On(
        Grid.Standard,
        "### ### ### ### ###", "##- ### ### ### ### ##-", "### #-# ### #-# ### #-#", "-#- ##- ### ### ### ###",
        "### ### -#- -#- ### ###", "#-# ### ### ### ### -#-");

    public static readonly FloorPlan[] Large = On(
        Grid.Standard,
        "### ### ### ### ### ###", "##- ### ### ### ### ### ##-", "### ### #-# #-# #-# ### ###", "-#- ### ### ### ### ### -#-",
        "### ##- ### ##- ### ##- ###", "#-# ### ### ### ### ### #-#");

    public static readonly FloorPlan[] Huge = On(
        Grid.Standard, "### ### ### ### ### ### ###", "### ### ### #-# ### ### ###", "##- ### ### ### ### ### ###");

    public static readonly FloorPlan[] SmallSingles = On(
        Grid.Standard, "ooo ### ### ###", "### #o# #o# ###", "o#o ### ### o#o", "-o- ### ### ### -o-");

    public static readonly FloorPlan[] MediumSingles = On(
        Grid.Standard, "ooo ### ### ### ###", "### #o# #o# #o# ###", "o#o ### ### ### ### o#o", "### ### ooo ### ###");

    public static readonly FloorPlan[] LargeSingles = On(
        Grid.Standard,
        "ooo ### ### ### ### ### ooo", "### #o# ### #o# ### #o# ###", "### ### ### ooo ### ### ###",
        "o#o ### ### #o# ### ### o#o");

    /// <summary>
    /// An arrow fills its whole row because each shelf carries its own mover tag. All three cells
    /// ask for the same unseen containers of that row, and laying the plan keeps each id once.
    /// </summary>
    public static readonly FloorPlan[] OneMovingRow = On(
        Grid.MovingRows, "### <<< ###", ">>> ### ### ##-", "##- ### ### <<<", "##- ### >>> ##-");

    public static readonly FloorPlan[] TwoMovingRows = On(
        Grid.MovingRows, ">>> ### ### <<<", "### <<< >>> ###", "##- <<< ### >>> ##-", "<<< ### #-# ### >>>");

    public static readonly FloorPlan[] ManyMovingRows = On(
        Grid.MovingRows, "<<< ### >>> ### <<<", "### >>> ### ### <<< ###", "### <<< >>> <<< ###", ">>> ### #o# #o# ### <<<");

    /// <summary>
    /// An arrow claims its column over the full height of the grid, beyond the rows drawn. More
    /// rows therefore add fixed shelves, not a longer conveyor.
    /// </summary>
    public static readonly FloorPlan[] ShortMovingColumn = On(
        Grid.MovingColumns, "#v# #v# #v#", "#^# #^# #^#", "#^# #^# #^# #^#", "#v# #v# #v# #v#");

    public static readonly FloorPlan[] TallMovingColumn = On(
        Grid.MovingColumns, "#v# #v# #v# #v# #v#", "^## ^## ^## ^## ^##", "##v ##v ##v ##v ##v", "#^# #^# #^# #^# #^# #^#");

    /// <summary>
    /// The first two plans run their outer columns in opposite directions; the last moves the
    /// middle column alone.
    /// </summary>
    public static readonly FloorPlan[] TwoMovingColumns = On(
        Grid.MovingColumns, "^#v ^#v ^#v ^#v ^#v", "v#^ v#^ v#^ v#^ v#^ v#^", "#^# #^# #^# #^# #^# #^# #^#");

    public static readonly FloorPlan[] SmallFourColumns = On(
        Grid.FourColumns, "o##o ###- ###- o##o", "#oo# ###- ###- #oo#", "###- o##o o##o ###-", "oooo ###- ###- ###-");

    public static readonly FloorPlan[] MediumFourColumns = On(
        Grid.FourColumns,
        "o##o ###- ###- ###- o##o", "###- #oo# ###- #oo# ###-", "#### #### #### ####", "o##o #### #### #### o##o");

    public static readonly FloorPlan[] LargeFourColumns = On(
        Grid.FourColumns,
        "#### #### #### #### ####", "o##o ###- #oo# ###- #oo# ###- o##o", "###- #### #### #### #### ###-",
        "o##o #### #### #### #### o##o");

    /// <summary>
    /// The three falling sizes share this drawing and differ by grid: laying it starts below the
    /// grid's additional rows and fills the cells above with shelves. With a single plan, the lines
    /// of a bucket vary by their stock alone.
    /// </summary>
    public static FloorPlan[] Falling(Grid grid) => On(grid, "### ### ### ### ### ### ###");

    private static FloorPlan[] On(Grid grid, params string[] drawings) =>
        [.. drawings.Select(drawing => new FloorPlan(grid, drawing))];
}
