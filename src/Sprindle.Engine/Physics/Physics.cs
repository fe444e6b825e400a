/*
 * Runs one physics pass per Tick: drops colliders and bodies that are no longer live, steps the
 * bodies, finds the touching pairs and tells the contact targets. A contact is an ordered pair, so
 * each side is reported separately. Comparing this frame's pairs with the last frame's decides
 * between enter, stay and exit, which is why the lists and sets of both frames are kept.
 */
namespace Sprindle.Engine.Physics;

/// <summary>The run's colliders and bodies: moves the bodies, then reports who touches whom.</summary>
public sealed class Physics : IFrameSystem
{
    // Short steps keep a fast body from passing through a thin wall.
    private const int StepsPerFrame = 4;

    private readonly List<Collider> _colliders = [];
    private readonly List<Body> _bodies = [];
    /// <summary>
    /// Rebuilt before the bodies step, and only in frames that have bodies.
    /// </summary>
    private readonly List<Collider> _solids = [];
    private readonly List<Contact> _bumps = [];
    /// <summary>
    /// The sets answer whether a pair touches now or touched last frame; the contact lists hold the
    /// same pairs in reporting order.
    /// </summary>
    private readonly HashSet<Contact> _touching = [];
    private readonly HashSet<Contact> _touched = [];
    private List<Contact> _contacts = [];
    private List<Contact> _earlierContacts = [];

    public static Physics Current => Run.Current.Get<Physics>();

    public FramePhase Phase => FramePhase.Physics;

    internal List<Body> Bodies => _bodies;

    internal List<Collider> Solids => _solids;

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

    /// <summary>
    /// Liveness is checked again here because a collider can be disabled or destroyed between two
    /// ticks, while it is still listed.
    /// </summary>
    internal List<Collider> Where(Predicate<Collider> wanted) =>
        _colliders.FindAll(collider => IsLive(collider) && wanted(collider));

    internal void Add(Collider collider)
    {
        // A collider disabled and enabled again before the next tick is still listed, and a second
        // entry would be compared twice.
        if (!_colliders.Contains(collider))
            _colliders.Add(collider);
    }

    internal void Add(Body body)
    {
        if (!_bodies.Contains(body))
            _bodies.Add(body);
    }

    /// <summary>A bounce can be over before the frame is, and is a contact all the same.</summary>
    internal void Bump(Collider own, Collider other) => _bumps.AddRange(new Contact(own, other), new Contact(other, own));

    private static bool IsLive(Component component) => component is { IsRunning: true, IsDestroyed: false };

    /// <summary>
    /// Exits pass always, so they reach disabled components and pairs whose colliders are gone; a
    /// destroyed component is skipped even then.
    /// </summary>
    private static void Tell(Contact contact, Action<(IContactTarget Target, Collider Other)> call, bool always = false)
    {
        var components = contact.Own.Node.Components;
        // The count is read on each pass, since a handler may add or remove components.
        for (var i = 0; i < components.Count; i++)
        {
            // An earlier handler may have taken either collider out of play.
            var isDue = always || (IsLive(components[i]) && IsLive(contact.Own) && IsLive(contact.Other));
            if (isDue && components[i] is IContactTarget target and Component { IsDestroyed: false })
                Logbook.Guard(call, (target, contact.Other));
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
            // Every body takes its first step before any takes its second. A step must not add or
            // remove bodies, as that would break this enumeration.
            foreach (var body in _bodies)
                body.Step(Frame.Delta / StepsPerFrame, this);
        }
    }

    private void FindContacts()
    {
        (_contacts, _earlierContacts) = (_earlierContacts, _contacts);
        // After the swap this is the list from two frames ago, ready for reuse.
        _contacts.Clear();
        _touching.Clear();
        _touched.Clear();
        foreach (var contact in _earlierContacts)
            _touched.Add(contact);
        // The pairs below compare stored outlines, so all must be placed again once the bodies
        // have moved.
        foreach (var collider in _colliders)
            collider.Place();

        foreach (var own in _colliders)
        {
            if (own.Node.Find<IContactTarget>() is null)
                continue;

            foreach (var other in _colliders)
            {
                if (other.Node != own.Node && own.Outline.Overlaps(other.Outline) && _touching.Add(new(own, other)))
                    _contacts.Add(new(own, other));
            }
        }

        // Bumps come after the overlaps and only add pairs not yet found, so several bounces in
        // one frame make one contact.
        foreach (var bump in _bumps)
        {
            if (_touching.Add(bump))
                _contacts.Add(bump);
        }

        _bumps.Clear();
    }

    private void ReportContacts()
    {
        // A pruned collider forms no new overlaps, so its old pairs turn up here as exits.
        // Handlers may enable colliders meanwhile, as these loops run over contacts only.
        foreach (var contact in _earlierContacts)
        {
            if (!_touching.Contains(contact))
                Tell(contact, static call => call.Target.OnContactExit(call.Other), always: true);
        }

        foreach (var contact in _contacts)
        {
            if (!_touched.Contains(contact))
                Tell(contact, static call => call.Target.OnContactEnter(call.Other));
        }

        foreach (var contact in _contacts)
        {
            if (_touched.Contains(contact))
                Tell(contact, static call => call.Target.OnContactStay(call.Other));
        }
    }

    private readonly record struct Contact(Collider Own, Collider Other);
}
