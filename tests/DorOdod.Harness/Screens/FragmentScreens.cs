namespace DorOdod.Harness.Screens;

/// <summary>The ways to the screens of the fragment prize.</summary>
public static class FragmentScreens
{
    public static TestGame Wheel(TestGame game) => game.Tap("#BtnCollect").Wait(0.6f);

    public static TestGame Calendar(TestGame game) => Wheel(game).Tap("#BtnCollect_1").Wait(0.4f);

    /// <summary>Presses the spin button and waits until the spin has been paid.</summary>
    public static TestGame Spin(TestGame game) => game.Tap("#BtnSpin").WaitUntil(() => !game.Shown<UILuckySpin>()!.isRolling);

    /// <summary>Spins this many times, taking whatever is won.</summary>
    public static TestGame SpinAndTake(TestGame game, int times = 1)
    {
        for (var spin = 0; spin < times; spin++)
            if (Spin(game).Has("#BtnConfirm"))
                game.Tap("#BtnConfirm");
        return game;
    }

    public static void Reward(TestGame game) => Spin(SpinAndTake(Wheel(game)));

    public static void SpinsUsed(TestGame game) => SpinAndTake(Wheel(game), 3);

    public static void Rules(TestGame game) => Wheel(game).Tap("#BtnHelp");

    /// <summary>The notice that no spin is left at all, which the faces of the spin button never lead to.</summary>
    public static void NoSpinsLeft(TestGame game) => Wheel(game).Shown<UILuckySpin>()!.Node.Need("mMaxTips").Active = true;

    public static void CalendarInUse(TestGame game) => Calendar(game).Tap("Day1").Tap("#BtnConfirm").Wait(3);

    public static void CheckedIn(TestGame game) => Calendar(game).Tap("mBtnCheckin");
}
