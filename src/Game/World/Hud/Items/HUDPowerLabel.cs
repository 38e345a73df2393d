using System.Globalization;

namespace Tarnveil.Crell.HUD;

/// <summary>A fight power, printed in the text "Fp". It hides when any fight starts.</summary>
public abstract class HUDPowerLabel : HUDItemBase
{
    Text? label;

    public double Power
    {
        get;
        protected set
        {
            field = value;
            label?.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public override void OnCreated(HUDPositionBase position)
    {
        base.OnCreated(position);
        label = CommonTool.FindBehaviour<Text>(Owner, "Fp");
        Power = 0;
        this.Listen(EventDefine.BattleStart, Hide);
        Show();
    }
}
