namespace KiteRally;

/// <summary>A player who has no account, and is simply "You".</summary>
public sealed class LocalPlayerProfileProvider(Sprite avatar) : IPlayerProfileProvider
{
    public string Name => Localization.Text(Constants.LocalizationKeyUserName);

    public Sprite GetPhoto() => avatar;
}
