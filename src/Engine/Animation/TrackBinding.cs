/*
 * Finds the object and property that a track moves and turns them into a delegate that takes the
 * sampled value. Animator calls Bind at a clip's first start and keeps the result, so the search
 * by name and type happens then and later frames just call Write. A missing object drops the
 * track, but a missing or unsuitable member throws an error that points at the track's place in
 * the content file.
 */
using System.Reflection;

namespace Tarnveil.Engine;

/// <summary>A track tied to the scene object that it moves.</summary>
readonly record struct TrackBinding(Track Track, SceneObject Target, Action<Vector4> Write)
{
    /// <summary>Null when there is no such object: clips are shared by things that do not all have every part.</summary>
    public static TrackBinding? Bind(Track track, SceneObject root) =>
        (track.Target == "self" ? root : root.Find(track.Target) ?? root.FindDeep(track.Target)) is { } target
            ? new TrackBinding(track, target, WriterFor(track, target))
            : null;

    static Action<Vector4> WriterFor(Track track, SceneObject target)
    {
        Channel channel = track.Channel;
        Vector3 angles = target.LocalEulerAngles;
        // The cases compare enum values in order, so Rotation must come before the range up to Rz,
        // which would take it too.
        return channel switch
        {
            // The offset is a widget's anchored position, and any other object's local position.
            <= Channel.Z => value => target.Offset = Placement.Write(target.Offset, channel, value),
            Channel.Rotation => value => target.LocalEulerAngles = value.AsVector3(),
            <= Channel.Rz => value => target.LocalEulerAngles = Placement.Write(angles, channel, value),
            <= Channel.Sz => value => target.LocalScale = Placement.Write(target.LocalScale, channel, value),
            Channel.Active => value => target.SetActive(value.X >= 0.5f),
            _ => MemberWriter(track, target),
        };
    }

    static Action<Vector4> MemberWriter(Track track, SceneObject target)
    {
        foreach (Behaviour behaviour in target.Behaviours)
        {
            // The first behaviour with such a member is used; the search does not go on when its
            // type is unsuitable.
            if (AuthoredMembers.Of(behaviour.GetType()).Find(track.Property) is { } member)
            {
                // Writer gives null unless its type is the member's own, so at most one conversion
                // fits.
                return Writer(behaviour, member, value => value.X)
                    ?? Writer(behaviour, member, value => new Color(value.X, value.Y, value.Z, value.W))
                    ?? Writer(behaviour, member, value => value.AsVector2())
                    ?? Writer(behaviour, member, value => value.AsVector3())
                    ?? Writer(behaviour, member, value => value)
                    ?? Writer(behaviour, member, value => value.X >= 0.5f)
                    ?? Writer(behaviour, member, value => Maths.RoundToInt(value.X))
                    ?? throw track.Source.Error($"'{track.Property}' is not a number, vector, colour or switch");
            }
        }

        throw track.Source.Error($"nothing on '{target.Name}' has a field '{track.Property}'");
    }

    static Action<Vector4>? Writer<T>(Behaviour behaviour, AuthoredMember member, Func<Vector4, T> convert) where T : struct
    {
        // A nullable member is compared by its inner type, so a float? takes the number writer. It
        // is then set through member.Set, since the typed delegate needs an exact match.
        if ((Nullable.GetUnderlyingType(member.Type) ?? member.Type) != typeof(T))
        {
            return null;
        }

        // A typed delegate spares a boxed value every frame.
        Action<T> set = member.Info is PropertyInfo property && member.Type == typeof(T)
            ? property.SetMethod!.CreateDelegate<Action<T>>(behaviour)
            : value => member.Set(behaviour, value);
        return value => set(convert(value));
    }
}
