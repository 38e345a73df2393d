/*
 * Finds the login screen's button, policy text and consent toggle by name.
 */
namespace Tarnveil;

public sealed class LoginPanel : Panel
{
    public Button LoginBtn => Named<Button>("Login");
    public Text PrivacyText => Named<Text>("PrivacyText");
    public Toggle PrivacyToggle => Named<Toggle>("Toggle");
}
