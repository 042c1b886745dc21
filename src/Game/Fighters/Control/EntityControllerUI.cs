using System.Runtime.CompilerServices;

namespace Wendlow.Games.Zentrova.Runtime.Fight.EntityControl;

/// <summary>Shows a driven fighter's attacks on the HUD's shoot buttons.</summary>
public sealed class EntityControllerUI
{
    // The buttons' own pictures are the stock of icons. They are read once for each scene's HUD, so that a ride that
    // begins while another's icons are still shown cannot take those for the stock; Hide puts each back.
    private static readonly ConditionalWeakTable<UIController, Sprite?[]> Stock = [];

    private readonly UiImage[] _buttons;
    private readonly Sprite?[] _icons;

    public EntityControllerUI()
    {
        UIController hud = UIController.instance;
        _buttons = hud.ShootButtons;
        _icons = Stock.GetValue(hud, _ => Array.ConvertAll(_buttons, button => button.Sprite));
    }

    private Sprite? Default => _icons[0];
    private Sprite? Melee => _icons[1];
    private Sprite? Laser => _icons[2];
    private Sprite? Rocket => _icons[3];

    /// <summary>The main button shows the fighter's way of shooting and the second the blow; a fighter with both rockets and a
    /// laser shows the laser first and the rocket on the third.</summary>
    public void Show(IBotAttack[] attacks)
    {
        Hide();
        IBotAttack?[] buttons = AttackButtons.Assign(attacks);
        if (buttons[0] is not { } main)
            return;
        bool both = buttons is [_, _, not null];
        ShowButton(IconOf(main, both), (int)AttackButton.Main);
        if (buttons.Length == 1)
            return;
        ShowButton(Melee, (int)AttackButton.Second);
        if (both)
            ShowButton(Rocket, (int)AttackButton.Third);
    }

    public void Hide()
    {
        for (int i = 0; i < _buttons.Length; i++)
        {
            _buttons[i].Sprite = _icons[i];
            ButtonAt(i).Active = i == (int)AttackButton.Main;
        }
    }

    private void ShowButton(Sprite? sprite, int index)
    {
        _buttons[index].Sprite = sprite;
        ButtonAt(index).Active = true;
    }

    private SceneObject ButtonAt(int index) => _buttons[index].Object.Parent!;

    private Sprite? IconOf(IBotAttack attack, bool rocketAndLaser) => attack switch
    {
        MeleeBotAttack => Melee,
        RocketBotAttack when !rocketAndLaser => Rocket,
        RocketBotAttack or LaserBotAttack or EnergyBallBotAttack => Laser,
        _ => Default,
    };
}
