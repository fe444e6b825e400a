/*
 * Builds one node tree per pet id, holding a front view and a profile made from the layers of a
 * single picture. Figure groups the layers into joints that turn about points of the drawing, then
 * gives each view its own Animator, whose transitions read flags named by PetAnimationPlayer. The
 * player receives both views and the body picture, while the profile's motions call the sender and
 * the sound at set times. Templates wraps Figure in a factory for each pet, so the tree is built
 * when the template asks for it.
 */
using Sprindle.Minigames.RoomPets.PetPark;
using Sprindle.Minigames.RoomPets.PetPark.DragandDrop;
using Sprindle.Scenes.Minigames.RoomPets.Shops;

namespace Sprindle.Scenes.Minigames.RoomPets.PetPark;

/// <summary>
/// The six pets, on one four-legged skeleton: a front view that breathes, blinks, wags, droops, shivers under the sponge
/// and laughs when tickled, and a profile, drawn facing left, that walks, eats and plays with the ball.
/// </summary>
public static class PetFigures
{
    /// <summary>Pixels of the park for one unit of the drawing.</summary>
    public const float Scale = 0.8f;

    /// <summary>How far the pet's feet are below the middle of its drawing, in the drawing's units.</summary>
    private const float Feet = 197;

    /// <summary>
    /// Keyed by pet id and read by indexer in Figure, so a pet without an entry here makes Figure
    /// throw.
    /// </summary>
    private static readonly Dictionary<string, float> DishOffsets = new()
    {
        ["puppy"] = 2, ["kitten"] = 1.9f, ["piglet"] = 2, ["lamb"] = 2.1f, ["pony"] = 2.3f, ["panda"] = 2.2f,
    };

    /// <summary>
    /// Names both the asset and the root node of the pet, as in "Pet puppy".
    /// </summary>
    public static string TemplateId(string id) => $"Pet {id}";

    [Asset]
    public static IEnumerable<Asset> Templates() => MiniGameShops.Pets.Select(pet =>
        new Asset(TemplateId(pet.Id), () => new Template(() => Figure(pet.Id))) { Needs = [$"pets/{pet.Id}"] });

    /// <summary>A pet standing with its feet on its node's origin.</summary>
    public static Node Figure(string id)
    {
        var layers = Sprites.Layers($"pets/{id}");
        Node Layer(string name) => new Node(name) { new Image(layers[name]) }.At(layers[name].Offset);
        // Makes a node that turns about a point of the drawing without shifting its parts. A part
        // may itself be a joint: the left ear's pivot is (-50, 100) from the drawing's middle, and
        // inside the head, whose pivot is (0, -40), it becomes (-50, 140), which is the same
        // place.
        Node Joint(string name, float x, float y, params Node[] parts)
        {
            // Turns drawing coordinates, with y downwards, into an offset from the drawing's
            // middle at (200, 210), with y upwards. The tail's (285, 270) becomes (85, -60).
            var pivot = new Vector2(x - 200, 210 - y);
            var joint = new Node(name).At(pivot);
            // The pivot is taken off each part because the joint already stands there; without
            // this the parts would be displaced by it.
            foreach (var part in parts)
                joint.Add(part.At(part.LocalPosition - pivot));
            return joint;
        }

        // The front view.
        var tail = Joint("Tail", 285, 270, Layer("tail"));
        var body = Joint("Body", 200, 360, Layer("body"));
        var legLeft = Joint("Leg left", 170, 325, Layer("leg-left"));
        var legRight = Joint("Leg right", 230, 325, Layer("leg-right"));
        var earLeft = Joint("Ear left", 150, 110, Layer("ear-left"));
        var earRight = Joint("Ear right", 250, 110, Layer("ear-right"));
        var eyes = Layer("eyes");
        var blink = Layer("blink").Inactive();
        var happyEyes = Layer("eyes-happy").Inactive();
        var mouth = Layer("mouth");
        var sad = Layer("mouth-sad").Inactive();
        var laugh = Layer("mouth-laugh").Inactive();
        // The spare eyes and mouths hang from the head too, so they move with it. Only the open
        // eyes and the plain mouth start active, and a motion that shows another face must hide
        // these.
        var head = Joint("Head", 200, 250, earLeft, earRight, Layer("head"), eyes, blink, happyEyes, mouth, sad, laugh);
        var frontWhole = new Node("Whole").With(tail, Layer("legs-back"), body, legLeft, legRight, head);
        // Lifts the drawing by 197 * 0.8 = 157.6 so that the feet meet y 0. Motions of the whole
        // pet act on the inner node, which leaves this offset and scale alone.
        var front = new Node("Front").At(0, Feet * Scale).Scaled(Scale).With(frontWhole);

        // The profile.
        var sideTail = Joint("Tail", 340, 260, Layer("side-tail"));
        var sideFront = Joint("Leg front", 146, 310, Layer("side-leg-front"));
        var sideBack = Joint("Leg back", 320, 310, Layer("side-leg-back"));
        var sideEar = Joint("Ear", 130, 130, Layer("side-ear"));
        var sideHead = Joint("Head", 150, 240, Layer("side-ear-far"), Layer("side-head"), sideEar);
        var sideBody = Layer("side-body");
        var toy = Kit.Picture("emoji/soccer-ball", 110).Named("Toy").At(-230, -150);
        var sideWhole = new Node("Whole").With(Layer("side-legs-far"), sideTail, sideBody, sideFront, sideBack, sideHead);
        // The ball stands beside the moving body and not inside it, so the hops of the "ball"
        // motion do not carry it along.
        var profile = new Node("Profile").At(0, Feet * Scale).Scaled(Scale).With(sideWhole, toy.Inactive());

        var sender = new AnimationTriggerSender();
        var sound = new AnimalSound(Clips.Get($"sounds/pets/{id}"));
        // The conditions rank the states: tickling, then washing, then unhappy, then idle. Each
        // lower state requires the flags above it to be false, so exactly one transition fits any
        // mix of the three flags; a new state needs its flag added to all those below it.
        front.Add(new Animator()
            .State("idle", new Motion(2.4f, loops: true)
                .ScaleY(body, 1, 1.03f, 1).ScaleY(head, 1, 1.015f, 1).MoveY(head, 0, 4, 0)
                .Turn(tail, 0, 14, -6, 14, 0).Turn(earLeft, 0, 0, 0, 6, 0).Turn(earRight, 0, 0, 0, -6, 0)
                .Show(eyes, (0, 1), (1.9f, 0), (2.05f, 1)).Show(blink, (0, 0), (1.9f, 1), (2.05f, 0)))
            .State("unhappy", new Motion(2.8f, loops: true)
                .MoveY(head, -14, -18, -14).Turn(head, 4, -4, 4).Turn(earLeft, 18, 22, 18).Turn(earRight, -18, -22, -18)
                .Turn(tail, -30, -26, -30).ScaleY(body, 0.97f, 0.96f, 0.97f).Hide(mouth).Show(sad)
                .Show(eyes, (0, 1), (2.2f, 0), (2.35f, 1)).Show(blink, (0, 0), (2.2f, 1), (2.35f, 0)))
            .State("washing", new Motion(0.5f, loops: true)
                .Turn(frontWhole, 0, 3, 0, -3, 0).Turn(earLeft, 10, 20, 10).Turn(earRight, -10, -20, -10)
                .Hide(eyes).Show(blink).Hide(mouth).Show(laugh))
            .State("tickling", new Motion(0.45f, loops: true)
                .ScaleY(frontWhole, 1, 0.94f, 1.04f, 1).ScaleX(frontWhole, 1, 1.05f, 0.98f, 1).Turn(head, 0, 6, -6, 0)
                .Turn(tail, 0, 24, -12, 0).Turn(legLeft, 0, -10, 0).Turn(legRight, 0, 10, 0)
                .Hide(eyes).Show(happyEyes).Hide(mouth).Show(laugh))
            .Transition(null, "tickling", When.True(PetAnimationPlayer.Thickling))
            .Transition(null, "washing", When.True(PetAnimationPlayer.Washing), When.False(PetAnimationPlayer.Thickling))
            .Transition(null, "unhappy", When.True(PetAnimationPlayer.Unhappy), When.False(PetAnimationPlayer.Washing),
                When.False(PetAnimationPlayer.Thickling))
            .Transition(null, "idle", When.False(PetAnimationPlayer.Unhappy), When.False(PetAnimationPlayer.Washing),
                When.False(PetAnimationPlayer.Thickling)));

        // Each number is the motion's length and the time of its end signal, and Eating is also
        // the time of the last head keys. Keeping them as one value makes the signal come just as
        // the motion finishes.
        const float Eating = 3, Playing = 3.2f;
        profile.Add(new Animator()
            .State("walk", new Motion(0.6f, loops: true)
                .Turn(sideFront, -24, 24, -24).Turn(sideBack, 24, -24, 24).MoveY(sideWhole, 0, 8, 0, 8, 0)
                .Turn(sideHead, 2, -2, 2).Turn(sideTail, -6, 10, -6).Turn(sideEar, 0, 8, 0))
            .State("eat", new Motion(Eating)
                .Turn(sideHead, (0, 0), (0.4f, 32), (0.7f, 26), (1, 34), (1.3f, 26), (1.6f, 34), (1.9f, 26), (2.2f, 34), (2.6f, 30), (Eating, 0))
                .MoveY(sideHead, (0, 0), (0.4f, -40), (2.6f, -40), (Eating, 0)).Turn(sideTail, 0, 16, -8, 16, -8, 16, 0)
                .At(0.2f, sound.SendSignalToPlaySound).At(Eating, sender.OnEndEat))
            .State("ball", new Motion(Playing)
                .Show(toy).MoveY(toy, 0, 120, 0, 90, 0, 120, 0, 60, 0, 0, 0).MoveX(toy, 0, -20, -40, -20, 0, -20, -40, -20, 0, 0, 0)
                .Turn(toy, 0, 90, 180, 270, 360, 450, 540, 630, 720, 720, 720)
                .MoveY(sideWhole, 0, 0, 70, 0, 0, 70, 0, 0, 50, 0, 0).Turn(sideWhole, 0, 0, -10, 6, 0, -10, 6, 0, -6, 0, 0)
                .Turn(sideFront, 0, -40, -30, 0, -40, -30, 0, -30, 0, 0, 0).Turn(sideTail, 0, 20, -10, 20, -10, 20, -10, 20, 0)
                .At(0.1f, sound.SendSignalToPlaySound).At(Playing, sender.OnEndPlay))
            .Transition(null, "eat", When.True(PetAnimationPlayer.EatingAnimation))
            .Transition(null, "ball", When.True(PetAnimationPlayer.Playing))
            .Transition(null, "walk", When.False(PetAnimationPlayer.EatingAnimation), When.False(PetAnimationPlayer.Playing)));

        // The body joint has a single child, the layer node that carries the picture.
        var bodyPicture = body.Children[0].Get<Image>();
        var source = new AudioSource();
        var collider = new Node("Body collider") { Tag = DragAndActivateParticle.AnimalBody }.Sized(240, 250).At(0, 150)
            .With(new BoxCollider { IsSolid = true }.As(out var solid), new AnimalColliderSwitcher(solid));
        // First throws for an id that is not among the shop's pets, so an unknown pet fails here.
        var name = MiniGameShops.Pets.First(pet => pet.Id == id).Id;
        return new Node(TemplateId(id)).At(0, Park.Ground).With(
            Kit.Shadow(300).At(0, 4), front, profile, collider, source, sender, sound,
            new PetAnimationPlayer(name, front, profile, bodyPicture, source, Clips.Get("sounds/pets/munch"), DishOffsets[id]));
    }
}
