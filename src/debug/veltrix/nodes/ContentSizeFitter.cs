namespace Veltrix;

/// <summary>Keeps a group, on one axis, as long as its children need.</summary>
internal sealed class ContentSizeFitter(bool horizontal) : Component, IUpdatable
{
    public float Minimum { get; set; }

    public void Update(float deltaTime)
    {
        if (Node is not GroupLayout group)
            return;

        float length = Math.Max(Minimum, group.ContentLength(horizontal));
        if (horizontal)
            group.Width = length;
        else
            group.Height = length;
    }

    protected override void OnEnabled() => Update(0);
}
