/*
 * Tells which sort of asset a resource path column names.
 */
namespace Tarnveil;

public enum ResourceKind
{
    Template,
    Picture,
    Sound,
}
