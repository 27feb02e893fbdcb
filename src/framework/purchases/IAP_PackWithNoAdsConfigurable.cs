/*
 * Carries daysNoAds along by overriding both copy methods, so the count is already filled from the
 * record while the base constructor runs and is refreshed at every later load or reset.
 */
namespace Larkspin;

/// <summary>A remote-configured resource pack that may also grant days without ads.</summary>
public sealed class IAP_PackWithNoAdsConfigurable(IAPSystem iapSystem, string configName)
    : IAP_PackConfigurableGeneric<PackDataWithNoAds>(iapSystem, configName)
{
    public int daysNoAds { get; set; }

    public override void SerializePackData(PackDataWithNoAds data)
    {
        data.daysNoAds = daysNoAds;
        base.SerializePackData(data);
    }

    public override void DeserializePackData(PackDataWithNoAds data)
    {
        daysNoAds = data.daysNoAds;
        base.DeserializePackData(data);
    }
}
