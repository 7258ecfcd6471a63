/*
 * Step first records where the colliders stand, the enabled ones by group and those that seek in a
 * second list, and only then takes the seekers one by one. For each, Find fills _found, and Report
 * compares that with the seeker's Touching to tell listeners of exits, stays and enters. Both
 * share _found, so a seeker's Report must come before the next Find. The static queries bypass
 * these lists and test the colliders' present volumes.
 */
using System.Runtime.InteropServices;

namespace Hearthline.Engine;

/// <summary>Finds the contacts between colliders once a frame, and answers queries about them.</summary>
public sealed class Physics : Service
{
    public const int GroupCount = 8;

    private readonly List<Placed>[] _groups = [.. Enumerable.Range(0, GroupCount).Select(_ => new List<Placed>())];
    private readonly List<Placed> _seekers = [];
    private readonly List<(float Distance, Contact Contact)> _found = [];

    internal Roster<Collider> Colliders { get; } = new();

    protected internal override Phase Phase => Phase.Physics;

    /// <summary>Fills the list with the colliders that reach into a sphere.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, List<Collider> found)
    {
        found.Clear();
        var sphere = new Solid(centre, centre, radius);
        foreach (var collider in Runtime.Service<Physics>().Colliders.BeginPass())
            if (collider is { Enabled: true, IsTrigger: false } && collider.Solid.IsTouchedBy(sphere, out _, out _))
                found.Add(collider);
    }

    /// <summary>The first collider along a ray.</summary>
    public static Contact? Raycast(Vector3 origin, Vector3 direction, float reach = 1000)
    {
        var ray = new Solid(origin, origin + Vector3.Normalize(direction) * reach, 0);
        Contact? first = null;
        foreach (var collider in Runtime.Service<Physics>().Colliders.BeginPass())
        {
            if (!collider.Enabled || collider.IsTrigger)
                continue;
            // Lowers reach to the nearest hit so far, so that farther ones fail: after hits at 8
            // and 5, one at 6 is passed over.
            if (collider.Solid.IsTouchedBy(ray, out var distance, out var point) && distance <= reach)
                (first, reach) = (new Contact(collider, point), distance);
        }
        return first;
    }

    protected internal override void Step()
    {
        _seekers.Clear();
        foreach (var group in _groups)
            group.Clear();
        foreach (var collider in Colliders.BeginPass())
        {
            var solid = collider.Solid;
            // Group is used as an index here, so one outside 0 to 7 throws.
            if (collider.Enabled)
                _groups[collider.Group].Add(new(collider, solid));
            // Disabled seekers are listed too: Find then leaves _found empty, and Report ends the
            // contacts they still had.
            if (collider.Seeks != 0)
                _seekers.Add(
                    new(collider, collider.IsSphere ? new(collider.LastPlace, solid.To, solid.Radius) : solid)
                );
            // Must follow the placing of the seeker above, whose sweep starts from last frame's
            // value.
            collider.LastPlace = solid.From;
        }
        foreach (ref var seeker in CollectionsMarshal.AsSpan(_seekers))
        {
            Find(seeker);
            Report(seeker.Collider);
        }
    }

    private void Find(in Placed seeker)
    {
        _found.Clear();
        for (var group = 0; group < GroupCount && seeker.Collider.IsPresent; group++)
        {
            // Seeks of 5, binary 101, looks through groups 0 and 2.
            if ((seeker.Collider.Seeks >> group & 1) == 0)
                continue;
            foreach (ref var other in CollectionsMarshal.AsSpan(_groups[group]))
                if (
                    other.Solid.IsTouchedBy(seeker.Solid, out var distance, out var point)
                    && other.Collider != seeker.Collider
                )
                    _found.Add((distance, new Contact(other.Collider, point)));
        }
        // Distance runs along the seeker's path, so whatever it touches at the very start has 0
        // and comes first.
        if (_found.Count > 1)
            _found.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    // Nearest first, and no further once the seeker is gone: a bullet spends itself on the first thing in its way.
    private void Report(Collider seeker)
    {
        var touching = seeker.Touching;
        // Runs backwards, so that RemoveAt shifts only entries already visited.
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var other = touching[i];
            if (WasFound(other))
                continue;
            touching.RemoveAt(i);
            Tell(seeker, other, default, static (listener, contact) => listener.OnContactExit(contact.Other));
        }
        foreach (var (_, (other, point)) in _found)
        {
            // Asked again for each contact, because a listener called a moment ago may have
            // disabled either collider. A pair skipped here keeps its state in Touching, so no
            // exit is sent for it in this pass.
            if (!seeker.IsPresent || !other.IsPresent)
                continue;
            if (touching.Contains(other))
            {
                Tell(seeker, other, point, static (listener, contact) => listener.OnContactStay(contact));
                continue;
            }
            touching.Add(other);
            Tell(seeker, other, point, static (listener, contact) => listener.OnContactEnter(contact));
        }
    }

    private bool WasFound(Collider other)
    {
        foreach (var (_, contact) in _found)
            if (contact.Other == other)
                return true;
        return false;
    }

    private static void Tell(Collider a, Collider b, Vector3 point, Action<IContactListener, Contact> call)
    {
        TellOne(a.Node, new Contact(b, point), call);
        TellOne(b.Node, new Contact(a, point), call);
    }

    private static void TellOne(Node node, Contact contact, Action<IContactListener, Contact> call)
    {
        // Caught separately for each node, so that a listener that throws keeps neither the other
        // node nor later contacts from being told.
        try
        {
            if (node.IsLive && node.Get<IContactListener>() is { } listener)
                call(listener, contact);
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }

    private readonly struct Placed(Collider collider, Solid solid)
    {
        public readonly Collider Collider = collider;
        public readonly Solid Solid = solid;
    }
}
