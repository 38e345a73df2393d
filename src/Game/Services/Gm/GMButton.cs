namespace Tarnveil;

/// <summary>Opens the GM window. It is there only when the setting "debugTools" is true.</summary>
public sealed class GMButton : Behaviour
{
    protected override void Awake()
    {
        Owner.Require<Button>().Clicked.Add(() => GMManager.Instance.OpenGMUI());
        Owner.SetActive(Settings.Current.GetBool("debugTools"));
    }
}
