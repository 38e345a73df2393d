/*
 * Groups stateless helpers for formatting text, building asset paths, decoding bytes and measuring
 * between points. Null arguments to Format and GetString raise GameFrameworkException. The
 * IgnoreHeight methods flatten both points and pass them to their plain counterparts.
 */
using System.Globalization;
using System.Text;

namespace Tarnveil.DGameFramework;

/// <summary>Helpers for framework modules, grouped by subject.</summary>
public static class Utility
{
    public static class Text
    {
        /// <summary>
        /// The invariant culture keeps output the same on every machine: 1.5 is written "1.5",
        /// never "1,5".
        /// </summary>
        public static string Format(string? format, params object?[]? args) => string.Format(
            CultureInfo.InvariantCulture,
            format ?? throw new GameFrameworkException("Format is invalid."),
            args ?? throw new GameFrameworkException("Args is invalid."));
    }

    public static class Asset
    {
        public static string GetCtrlAsset(string name) => $"CtrlPlayer/{name}";

        public static string GetModelAsset(string name) => $"Model/{name}";

        public static string GetEffectAsset(string name) => $"Effect/{name}";
    }

    public static class Converter
    {
        public const float InchesToCentimeters = 2.54f;
        public const float CentimetersToInches = 0.393701f;

        public static string GetString(byte[]? value, int startIndex, int length) => GetString(value, startIndex, length, Encoding.UTF8);

        /// <summary>
        /// Only nulls are checked here; a range outside the array throws the encoding's own
        /// argument exception.
        /// </summary>
        public static string GetString(byte[]? value, int startIndex, int length, Encoding? encoding) => value is null
            ? throw new GameFrameworkException("Value is invalid.")
            : (encoding ?? throw new GameFrameworkException("Encoding is invalid.")).GetString(value, startIndex, length);
    }

    /// <summary>
    /// Within Utility the name Math means this class, so System.Math must be written in full.
    /// </summary>
    public static class Math
    {
        public static float Distance(Vector3 from, Vector3 to) => Vector3.Distance(from, to);

        public static float Distance_IgnoreHeight(Vector3 from, Vector3 to) => Distance(from.Flat, to.Flat);

        public static Vector3 Normalized(Vector3 from, Vector3 to) => (to - from).Normalized;

        public static Vector3 Normalized_IgnoreHeight(Vector3 from, Vector3 to) => Normalized(from.Flat, to.Flat);

        /// <summary>
        /// Equal points give no direction to look along, so they yield the identity rotation.
        /// </summary>
        public static Quaternion Lookat(Vector3 from, Vector3 target) =>
            from == target ? Quaternion.Identity : Quaternion.LookRotation(Normalized(from, target));

        /// <summary>
        /// A target straight above or below flattens onto the start and so also gives identity.
        /// </summary>
        public static Quaternion Lookat_IgnoreHeight(Vector3 from, Vector3 target) => Lookat(from.Flat, target.Flat);
    }
}
