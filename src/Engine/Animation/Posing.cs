namespace Tarnveil.Engine;

/// <summary>Works out joint matrices. It runs only for what is drawn, so an unseen creature costs no more than its clock.</summary>
static class Posing
{
    /// <param name="weight">How far the pose has come from <paramref name="previous"/> to <paramref name="current"/>.</param>
    public static void Solve(Model model, Playhead current, Playhead previous, float weight, Span<Matrix4x4> pose)
    {
        Span<Placement> now = stackalloc Placement[pose.Length];
        Span<Placement> before = stackalloc Placement[weight < 1 ? pose.Length : 0];
        Sample(model, current, now);
        if (weight < 1)
        {
            Sample(model, previous, before);
        }

        for (int i = 0; i < pose.Length; i++)
        {
            Joint joint = model.Joints[i];
            Placement placement = weight < 1 ? Placement.Lerp(before[i], now[i], weight) : now[i];
            Matrix4x4 move = Matrix4x4.CreateScale(placement.Scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(placement.Rotation));
            move.Translation = joint.Pivot + placement.Position - Vector3.TransformNormal(joint.Pivot, move);
            pose[i] = joint.Parent < 0 ? move : move * pose[joint.Parent];
        }
    }

    static void Sample(Model model, Playhead playhead, Span<Placement> joints)
    {
        joints.Fill(Placement.Rest);
        foreach (Track track in playhead.Clip?.Tracks ?? [])
        {
            if (model.FindJoint(track.Target) is >= 0 and var joint)
            {
                joints[joint].Set(track.Channel, track.Sample(playhead.Time / playhead.Clip!.Length));
            }
        }
    }
}
