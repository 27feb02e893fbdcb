/*
 * Describes one grid cell while a level is read; it starts with one layer and no tags.
 */
namespace Sorting.Level;

/// <summary>A grid cell as a level's line describes it.</summary>
public sealed class ContainerDataSimplified(int id, bool isSpacing, bool isSingle)
{
    public int Id = id;
    public List<ContainerLayer> layers = [new(id, 0, isSingle)];
    public List<TagData> Tags = [];
    public bool IsSpacing = isSpacing;
    public bool IsSingle = isSingle;

    /// <summary>
    /// Tags ends at the highest selected bit, so a tag beyond it counts as not selected.
    /// </summary>
    public bool HaveTag(int tag) => tag < Tags.Count && Tags[tag].selected;

    public int GetTagParameter(int tag) => Tags[tag].parameter;
}
