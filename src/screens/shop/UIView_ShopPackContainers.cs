/*
 * Rechecks the sections on activation and whenever purchases or either hot deal timer report a
 * change; a section without packs counts as having nothing on sale.
 */
namespace Sorting.Screens;

/// <summary>Shows each section of the shop only while one of its packs is on sale.</summary>
public sealed class UIView_ShopPackContainers(HotDealsManager hotDealsManager, params ShopSection[] sections) : ScreenComponent
{
    public override void Activated()
    {
        base.Activated();
        WhileActivated(hotDealsManager.PurchasesDataVariable.Subscribe(ReloadNextFrame));
        foreach (var timer in new[] { hotDealsManager.StarterPackTimer, hotDealsManager.LimitedPackTimer })
        {
            WhileActivated(timer.Subscribe(ReloadNextFrame));
            WhileActivated(timer.OnExpired.Subscribe(ReloadNextFrame));
        }

        Reload();
    }

    /// <summary>
    /// Waiting a frame lets the other subscribers to the same event finish before IsPackActive is
    /// read.
    /// </summary>
    private void ReloadNextFrame() => WhileActivated(Routine.NextFrame(Reload));

    private void Reload() => Array.ForEach(sections, section => section.Active = section.Packs.Any(pack => pack.IsPackActive));
}
