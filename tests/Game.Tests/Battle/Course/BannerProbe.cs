namespace Tarnveil.Tests;

/// <summary>Stands in for the end banner, and so keeps the battle going for a test to look at.</summary>
sealed class BannerProbe : Window
{
    static List<bool> shown = [];

    /// <summary>The banners shown from now on: true for victory.</summary>
    public static List<bool> Install()
    {
        Resources.Provide($"GameRes/Prefabs/UI/Panel/{ConStr.ENDPANEL}.yaml", "Rect: {}");
        UIManager.Instance.Register<BannerProbe>(ConStr.ENDPANEL);
        return shown = [];
    }

    public override void OnShow(object? param1, object? param2, object? param3) => shown.Add((bool)param1!);
}
