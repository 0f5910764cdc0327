/*
 * Lets three growing moods drive a zombie's state machine. Each physics step hands the moods to
 * the animator, then uses the state it was in to turn the body, to reset or raise the moods, and
 * to set the velocity. The random factors from OnStart make zombies differ in how soon a mood
 * builds up.
 */
using Ashfang.Engine.Animation;
using Ashfang.Game.App;

namespace Ashfang.Game.Lobby.Scenery;

/// <summary>A zombie that stands, turns, lashes out and walks as three moods take it. Its state machine reads the moods.</summary>
public sealed class ZombieMockUp : ZombieExtra
{
    public static readonly Parameter AngryLevel = new("Angry");
    public static readonly Parameter PeaceLevel = new("Peace");
    public static readonly Parameter WalkLevel = new("Walk");

    private const float ShortestDirection = 1e-5f;

    private static readonly int TurnState = NameHash.Of("Base Layer.Turn");
    private static readonly int AttackState = NameHash.Of("Base Layer.Attack");
    private static readonly int[] FirstStates = [IdleState, TurnState, AttackState];

    private Animator? anim;
    private int _lastState;
    private Vector3 _walkDir;
    private float _angry;
    private float _peace;
    private float _walk;
    private int _angryFactor;
    private int _peaceFactor;
    private int _walkFactor;

    public Node? cameraPoint { get; init; }

    protected override void OnStart()
    {
        if ((anim = MakeModel()) is null)
            return;
        MountCamera(anim, cameraPoint);
        // The upper bound is left out for whole numbers, so anger and peace grow by 1 to 4 a
        // second and walk by 10 to 14.
        _angryFactor = MT19937.Range(1, 5);
        _peaceFactor = MT19937.Range(1, 5);
        _walkFactor = MT19937.Range(10, 15);
        // Walk starts well ahead, while the other two moods start at zero.
        _walk = MT19937.Range(30f, 80f);
        Node.Rotation = Turn.Towards(RandomDirection());
        anim.Play(FirstStates[MT19937.Range(0, FirstStates.Length)]);
    }

    protected override void OnPhysicsStep()
    {
        if (anim is null)
            return;
        var (state, dt) = (anim.State.Hash, Time.Delta);
        anim.SetFloat(AngryLevel, _angry);
        anim.SetFloat(PeaceLevel, _peace);
        anim.SetFloat(WalkLevel, _walk);

        if (state == TurnState)
        {
            // A direction is drawn only on the first step of a turn and kept until the state is
            // left. Moods stand still meanwhile.
            if (state != _lastState)
                _walkDir = RandomDirection();
            Node.Rotation = Quaternion.Lerp(Node.Rotation, Turn.Towards(_walkDir), dt);
        }
        else
        {
            // Each state sates one mood while the other two grow.
            _peace = state == IdleState ? 0 : _peace + dt * _peaceFactor;
            // With a factor of 3, two seconds of idling or walking add 6 to anger; an attack sets
            // it back to 0.
            _angry = state == AttackState ? 0 : _angry + dt * _angryFactor;
            _walk = state == WalkState ? 0 : _walk + dt * _walkFactor;
        }
        // The vertical speed is kept, so that setting the walk does not cancel a fall.
        rigid.Velocity = (state == WalkState ? Node.Forward : Vector3.Zero) with { Y = rigid.Velocity.Y };
        _lastState = state;
    }

    private static Vector3 RandomDirection()
    {
        var direction = new Vector3(MT19937.Range(-1f, 1f), 0, MT19937.Range(-1f, 1f));
        // A draw too close to zero has no direction to normalise, so zero is returned.
        return direction.Length() > ShortestDirection ? Vector3.Normalize(direction) : Vector3.Zero;
    }
}
