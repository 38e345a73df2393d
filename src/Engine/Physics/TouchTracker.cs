namespace Tarnveil.Engine;

/// <summary>
/// Notices bodies meeting and leaving fixtures, and tells the listeners once the step is over and they are free to change things.
/// </summary>
sealed class TouchTracker
{
    /// <summary>A body that was just pushed clear of a wall still touches it.</summary>
    const float ContactSkin = 0.01f;

    readonly List<Collider> touchingNow = [];

    // The same two sets of fixtures, to look things up in: a body in a crowd touches dozens at once.
    readonly HashSet<Collider> wasTouching = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Collider> isTouching = new(ReferenceEqualityComparer.Instance);
    readonly List<(Collider Body, Collider Fixture, bool Began)> changes = [];

    public void Update(Collider body, List<Collider> nearby)
    {
        touchingNow.Clear();
        wasTouching.Clear();
        isTouching.Clear();
        foreach (var fixture in body.Touching)
            wasTouching.Add(fixture);
        foreach (var fixture in nearby)
        {
            if (fixture.Volume.Overlap(body.Volume, out _) <= (fixture.IsTrigger ? 0 : -ContactSkin))
                continue;
            touchingNow.Add(fixture);
            isTouching.Add(fixture);
            if (!wasTouching.Contains(fixture) && !(fixture.IsTrigger && fixture.IsFresh))
                changes.Add((body, fixture, true));
        }
        foreach (var fixture in body.Touching)
        {
            if (!isTouching.Contains(fixture))
                changes.Add((body, fixture, false));
        }
        body.Touching.Clear();
        body.Touching.AddRange(touchingNow);
    }

    public void Announce()
    {
        for (var i = 0; i < changes.Count; i++)
        {
            var (body, fixture, began) = changes[i];
            if (!body.IsActiveAndEnabled || !fixture.IsActiveAndEnabled)
                continue;
            Tell(fixture, body, fixture.IsTrigger, began);
            Tell(body, fixture, fixture.IsTrigger, began);
        }
        changes.Clear();
    }

    static void Tell(Collider own, Collider other, bool isTrigger, bool began)
    {
        foreach (var listener in own.Owner.Behaviours)
        {
            try
            {
                if (listener.IsActiveAndEnabled)
                    Call(listener, other, isTrigger, began);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    static void Call(Behaviour listener, Collider other, bool isTrigger, bool began)
    {
        if (isTrigger && began)
            (listener as ITriggerListener)?.OnTriggerEnter(other);
        else if (isTrigger)
            (listener as ITriggerListener)?.OnTriggerExit(other);
        else if (began)
            (listener as IContactListener)?.OnContactEnter(other);
        else
            (listener as IContactListener)?.OnContactExit(other);
    }
}
