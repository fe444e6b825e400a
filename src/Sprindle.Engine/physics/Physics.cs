/*
 * Runs a frame in a fixed order: drop colliders and bodies that are no longer live, move the
 * bodies in small steps, place the colliders, compare them in pairs, then tell handlers what
 * changed since the last frame. Components join through Add and leave the lists only at a Tick, so
 * Where filters out dead ones in between. Pairs are directed: when A touches B, (A, B) is for A's
 * node and (B, A) for B's.
 */
namespace Sprindle.Engine;

/// <summary>The run's colliders and bodies: moves the bodies, then reports who touches whom.</summary>
public sealed class Physics : IFrameSystem
{
    // Short steps keep a fast body from passing through a thin wall.
    private const int StepsPerFrame = 4;

    private readonly List<Collider> _colliders = [];
    private readonly List<Body> _bodies = [];
    private readonly List<Collider> _solids = [];
    /// <summary>
    /// This frame's pairs; _touched holds the last frame's. The sets answer whether a pair is
    /// known, while the two lists keep the order of telling.
    /// </summary>
    private readonly HashSet<(Collider Own, Collider Other)> _touching = [];
    private readonly HashSet<(Collider Own, Collider Other)> _touched = [];
    private List<(Collider Own, Collider Other)> _contacts = [];
    private List<(Collider Own, Collider Other)> _earlierContacts = [];

    public static Physics Current => Run.Current.Get<Physics>();

    public FramePhase Phase => FramePhase.Physics;

    internal List<Body> Bodies => _bodies;

    /// <summary>The enabled colliders over a world point.</summary>
    public List<Collider> At(Vector2 world) => Where(collider => collider.Contains(world));

    void IFrameSystem.Tick()
    {
        _colliders.RemoveAll(static collider => !IsLive(collider));
        _bodies.RemoveAll(static body => !IsLive(body));
        if (_bodies.Count > 0)
            MoveBodies();
        FindContacts();
        ReportContacts();
    }

    internal List<Collider> Where(Predicate<Collider> wanted) => _colliders.FindAll(collider => IsLive(collider) && wanted(collider));

    internal void Add(Collider collider)
    {
        // A collider disabled and enabled again between two ticks is still listed, and twice in
        // the list it would be compared twice.
        if (!_colliders.Contains(collider))
            _colliders.Add(collider);
    }

    internal void Add(Body body)
    {
        if (!_bodies.Contains(body))
            _bodies.Add(body);
    }

    private static bool IsLive(Component component) => component is { IsRunning: true, IsDestroyed: false };

    private static bool IsHeard(Node node) =>
        (node.Find<IContactEnterHandler>() ?? node.Find<IContactStayHandler>() ?? (object?)node.Find<IContactExitHandler>()) is not null;

    /// <summary>
    /// A pair skipped because a collider went out of play stays in _contacts, so its exit is still
    /// told later, perhaps with no entry before it.
    /// </summary>
    private static void Tell<T>((Collider Own, Collider Other) contact, Action<(T Handler, Collider Other)> call, bool always = false)
    {
        var components = contact.Own.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // An earlier handler may have taken either collider out of play.
            var isDue = always || (IsLive(components[i]) && IsLive(contact.Own) && IsLive(contact.Other));
            if (isDue && components[i] is T handler and Component { IsDestroyed: false })
                Logbook.Guard(call, (handler, contact.Other));
        }
    }

    private void MoveBodies()
    {
        _solids.Clear();
        foreach (var collider in _colliders)
        {
            if (collider.IsSolid)
                _solids.Add(collider);
        }

        _solids.ForEach(static solid => solid.Place());
        for (var step = 0; step < StepsPerFrame; step++)
        {
            // Each body takes one step before any takes its next; a frame of 1/60 s gives steps of
            // 1/240 s.
            foreach (var body in _bodies)
                body.Step(Frame.Delta / StepsPerFrame, _solids);
        }
    }

    private void FindContacts()
    {
        (_contacts, _earlierContacts) = (_earlierContacts, _contacts);
        // After the swap this is the list from two frames ago, emptied for reuse.
        _contacts.Clear();
        _touching.Clear();
        _touched.Clear();
        foreach (var contact in _earlierContacts)
            _touched.Add(contact);
        foreach (var collider in _colliders)
            collider.Place();

        foreach (var own in _colliders)
        {
            // A collider skipped here still counts as the other one of a pair.
            if (!IsHeard(own.Node))
                continue;

            foreach (var other in _colliders)
            {
                if (other.Node != own.Node && own.Outline.Overlaps(other.Outline) && _touching.Add((own, other)))
                    _contacts.Add((own, other));
            }
        }
    }

    private void ReportContacts()
    {
        // If A touched B and C last frame and now touches C and D, A's node hears exit B, enter D,
        // stay C. Handlers may enable colliders meanwhile, since these loops run over the pairs
        // and not over _colliders.
        foreach (var contact in _earlierContacts)
        {
            if (!_touching.Contains(contact))
                Tell<IContactExitHandler>(contact, static call => call.Handler.OnContactExit(call.Other), always: true);
        }

        foreach (var contact in _contacts)
        {
            if (!_touched.Contains(contact))
                Tell<IContactEnterHandler>(contact, static call => call.Handler.OnContactEnter(call.Other));
        }

        foreach (var contact in _contacts)
        {
            if (_touched.Contains(contact))
                Tell<IContactStayHandler>(contact, static call => call.Handler.OnContactStay(call.Other));
        }
    }
}
