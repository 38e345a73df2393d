/*
 * Builds the path once, at construction, so Runtime.Host must be ready by then.
 */
namespace Tarnveil;

public sealed class LoadConfig
{
    public string configPath { get; } = Runtime.Host.DataFolder + "/Resources/GameRes/";
}
