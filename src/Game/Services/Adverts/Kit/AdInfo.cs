namespace Tarnveil;

/// <summary>What the kit says about the advert behind a notification. It prints as JSON.</summary>
public sealed record AdInfo(string Network, string Scenario)
{
    public override string ToString() => System.Text.Json.JsonSerializer.Serialize(this);
}
