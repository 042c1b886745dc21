namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

public partial class FightObject
{
    /// <summary>Hands the fighter's senses to the player; <see cref="CreateBotScanner"/> gives them back.</summary>
    public EntityScanner CreateControlScanner(Camera entityCamera)
    {
        var scanner = new EntityScanner(BotAttacks, entityCamera, this);
        BotScanner = scanner;
        return scanner;
    }
}
