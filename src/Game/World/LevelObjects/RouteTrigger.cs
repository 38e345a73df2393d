namespace Tarnveil;

/// <summary>A trigger that opens a window and can stand on a route plane as well as in a level: story, talent or fork.</summary>
public abstract class RouteTrigger : ProximityTrigger
{
    [Authored] public string item_id = "";

    protected override bool CountsHeight => true;

    public void Init(string item_id) => this.item_id = item_id;
}
