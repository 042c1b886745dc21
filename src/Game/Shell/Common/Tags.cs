/*
 * Holds the tag names, layer numbers and bit masks that the game shares. A layer number is a bit
 * position, and a mask has that bit set for each layer it covers, which is how Checks.Contains
 * reads it. Larger masks are built from smaller ones, so a change to WallLayerMask, for example,
 * also alters what bullets hit and what debris collides with.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The game's tags, layers and layer masks.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string EnemyTag = "Enemy";
    public const string PlayerCamera = "PlayerCamera";
    public const string SceneInstaller = "SceneInstaller";

    public const string ObjectLayerName = "Object";
    public const string FighterLayerName = "Fighter";
    public const string FighterEnemyLayerName = "FighterEnemy";
    public const string RoomObjectsLayerName = "RoomObjects";
    public const string TransportLayerName = "Transport";
    public const string RagdollLayerName = "Ragdoll";
    public const string OnlyGravityLayerName = "OnlyGravity";
    public const string WeaponsLayerName = "Weapons";
    public const string WaterLayerName = "Water";
    public const string OnlyPlayerLayerName = "OnlyPlayer";

    /// <summary>
    /// Numbers must stay within 0 to 31, because an int shift uses only the low five bits: 1
    /// &lt;&lt; 32 gives 1, the bit of layer 0. FloorKind already occupies 3 and 10 to 13.
    /// </summary>
    public const int DefaultLayerNumber = 0;
    public const int IgnoreCastsLayerNumber = 2;
    public const int WaterLayerNumber = 4;
    public const int UILayerNumber = 5;
    public const int PlayerLayerNumber = 6;
    public const int WeaponsLayerNumber = 7;
    public const int ObjectLayerNumber = 8;
    public const int RagdollLayerNumber = 9;
    public const int OnlyGravityLayerNumber = 14;
    public const int FireLayerNumber = 15;
    public const int DebrisLayerNumber = 16;
    public const int TransportLayerNumber = 18;
    public const int FighterLayerNumber = 21;
    public const int FighterEnemyLayerNumber = 22;
    public const int RoomObjectsLayerNumber = 23;

    /// <summary>Objects whose layer the spawn factory leaves alone.</summary>
    public const int FixedLayerNumber = 25;

    /// <summary>Objects that are stuck to another spawned body.</summary>
    public const int AttachedLayerNumber = 26;

    /// <summary>Triggers that only the player sets off.</summary>
    public const int OnlyPlayerLayerNumber = 27;

    public const int RoomObjectsLayerMask = 1 << RoomObjectsLayerNumber;
    public const int OnlyGravityLayerMask = 1 << OnlyGravityLayerNumber;
    public const int FighterEnemyLayerMask = 1 << FighterEnemyLayerNumber;
    /// <summary>
    /// Shifts bind tighter than |, so this is bits 21 and 22, with no parentheses needed.
    /// </summary>
    public const int OnlyBotsLayerMask = 1 << FighterLayerNumber | FighterEnemyLayerMask;
    public const int CutLayerMask = OnlyBotsLayerMask;
    public const int BotsLayerMask = OnlyBotsLayerMask | 1 << PlayerLayerNumber;
    public const int BotsScanLayerMask = BotsLayerMask | 1 << TransportLayerNumber;
    /// <summary>
    /// Bits 18 and 23. FloorSurface.LayerOf also uses this mask: a floor on either layer without a
    /// FloorSurface counts as Ground.
    /// </summary>
    public const int WallLayerMask = RoomObjectsLayerMask | 1 << TransportLayerNumber;
    public const int BotsStandUpLayerMask = WallLayerMask;
    /// <summary>
    /// Bits 6, 18, 21, 22 and 23: the player, both fighter layers and the walls.
    /// </summary>
    public const int BulletLayerMask = BotsLayerMask | WallLayerMask;
    public const int TurretLayerMask = BulletLayerMask;
    /// <summary>
    /// The bullet mask without bit 6, so the player is not covered.
    /// </summary>
    public const int ProjectileBulletLayerMask = OnlyBotsLayerMask | WallLayerMask;
    /// <summary>
    /// Bits 6, 8, 18, 21 and 22; the ragdoll layer, 9, is not among them.
    /// </summary>
    public const int GravityAndRagdollLayerMask = BotsScanLayerMask | 1 << ObjectLayerNumber;
    public const int WaterAndRoomObjectsLayerMask = RoomObjectsLayerMask | 1 << WaterLayerNumber;

    /// <summary>What pulls a follow camera in: the room's walls and ground, and the crowns of its trees.</summary>
    public const int CameraWallLayerMask = RoomObjectsLayerMask | Layers.SightMask;
}
