namespace Larkspin;

/// <summary>The choice among loaded ads.</summary>
internal static class AdsUtils
{
    /// <summary>The loaded ad that pays most; of equals, the earliest.</summary>
    public static T? BestLoaded<T>(this IEnumerable<T> ads) where T : class, IAd =>
        ads.Where(ad => ad.IsLoaded).MaxBy(ad => ad.Revenue);
}
