namespace Tarnveil;

/// <summary>The screen between two levels. Its bar runs from 0 to 100.</summary>
public sealed class LoadingTemp : Panel
{
    public Slider M_Slider => Named<Slider>("Slider");

    public Text M_Text => Named<Text>("Text");
}
