namespace Tarnveil;

/// <summary>Asks for consent to the privacy policy. Nothing opens it in play.</summary>
public sealed class LoginWindow : Window<LoginPanel>
{
    public const string SiteSetting = "siteUrl";

    const string PolicyPath = "/PrivacyPolicy.html";

    /// <summary>The view of this window.</summary>
    public LoginPanel m_LoginPanel => View;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        AddButtonClickListener(View.LoginBtn, Login);
        var policy = Settings.Current.GetString(SiteSetting, "").TrimEnd('/') + PolicyPath;
        View.PrivacyText.Value = $"I've read and agreed <a href={policy}>Privacy Policy</a>";
    }

    void Login()
    {
        if (!View.PrivacyToggle.IsOn)
            UIManager.Instance.ShowTips("Please Read and Agree Privacy Policy");
    }
}
