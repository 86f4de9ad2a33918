using static Tumblewick.Art.Clips;

namespace Tumblewick.Art;

/// <summary>
/// Controllers for figures. A level starts from the standard one and says what is different:
/// <c>Moves.Standard.StartingIn(Clips.Sitting).On("cut", Chop)</c>.
/// </summary>
public static class Moves
{
    /// <summary>What every figure knows unless it is handed something else.</summary>
    public static Repertoire Standard => field ??= new Repertoire(Idle)
        .On("idle", Idle).On("Idle", Idle)
        .While("walk", Walk).On("walk2", Walk)
        .On("run", Run).On("running", Run).On("fastRun", Sprint).On("flee", Flee)
        .While("stairDown", StairsDown).While("stairUp", StairsUp)
        .On("walkwithitem", Walk, over: Carry).On("walkWithTray", Walk, over: Carry).On("textWalk", Walk, over: Text)
        .On("jump", Jump).On("readyToJump", ReadyToJump).On("swim", Swim)

        .On("sit", Sit).On("sit", Sitting, from: Posture.Seated).On("sitdown", Sit).On("maleSit", Sit)
        .GettingUpOn("standup").GettingUpOn("standUp").GettingUpOn("standUp2")
        .On("sleep", Sleep).On("wakeup", WakeUp)
        .On("eating", Eat).On("drinkSoup", Eat).On("useComputer", Clips.Type)
        .On("drinkCola", Drink).On("drinkCola", DrinkSeated, from: Posture.Seated)

        .On("lookBack", LookBack).On("confuse", Confuse).On("surprise", Surprise).On("reaction", Surprise)
        .On("jumpBack", JumpBack).On("ducking", Duck).On("dodge", Dodge)
        .On("shakeHead", ShakeHead).On("shakeHead", ShakeHeadSeated, from: Posture.Seated)
        .On("cheer", Cheer).On("taunt", Mock).On("angryPoint", Point)

        .On("slipFall", SlipFall).On("fallFlat", FallFlat).On("tripping", FallFlat).On("fallDown", FallBack)
        .On("fallFlat", Dazed, from: Posture.OnBack)
        .On("stumbleBack", StumbleBack).On("zombieDeath", Collapse)
        .On("headHit", HeadHit).On("hop", HopInPain).On("electrocuted", Electrocuted)
        .On("chocking", Choke).On("chocking", ChokeSeated, from: Posture.Seated)

        .On("pickup2", PickUp).On("Collect", PickUp).On("dropitem", PickUp).On("takeItem", Take)
        .On("pushButton", Press).On("alarmOff", Press).On("pullLever", Pull).On("doorOpen", Take)
        .On("cut", Chop).On("stiring", Stir).On("phone", Phone).On("batAttack1", Strike)

        .On("excersise", Exercise).On("squats", Squats).On("pushUps", PushUps).On("situp", SitUps)
        .On("snatch", Lift).On("Front Raises", FrontRaises);

    /// <summary>Makes a trigger bring him to his feet from whatever posture he is in.</summary>
    public static Repertoire GettingUpOn(this Repertoire moves, string trigger) => moves
        .On(trigger, moves.Rest)
        .On(trigger, StandUp, from: Posture.Seated)
        .On(trigger, GetUp, from: Posture.OnBack)
        .On(trigger, GetUpFromFront, from: Posture.OnFront);

    /// <summary>Begins asleep on a bed behind the node, which "wakeup" gets him out of. See <see cref="SleepOn"/>.</summary>
    public static Repertoire AsleepOn(this Repertoire moves, float mattressHeight)
    {
        var (sleep, wakeUp) = (SleepOn(mattressHeight), WakeUpFrom(mattressHeight));
        return moves.StartingIn(sleep).On("sleep", sleep).On("wakeup", wakeUp);
    }
}
