/*
 * Holds the sprite names of stat icons as compile-time constants, so a changed value reaches
 * another assembly only when that is rebuilt. Each value has to match its sprite's name exactly.
 */
namespace Umbervault.Game.Core.Shared;

public static partial class Constants
{
    /// <summary>Sprites of the stat icons in information and upgrade panels.</summary>
    public static class InfoIconName
    {
        public const string HP = "Icon_Hp";
        public const string DAMAGE = "Icon_Damage";
        public const string ATTACK_SPEED = "Icon_AttackSpeed";
        public const string MOVEMENT_SPEED = "Icon_MovementSpeed";
        public const string COST = "Icon_Cost";
        public const string MAX_COIN = "Icon_MaxCoin";
        public const string MAX_STONE = "Icon_MaxStone";
        public const string MAX_SOUL = "Icon_MaxSoul";
        public const string GUARD = "Icon_Guard";
        public const string OUTPUT = "Icon_Output";
        public const string MAX_RES = "Icon_MaxRes";
        public const string HEAL = "Icon_Heal";
        public const string PRODUCETIME = "Icon_ProduceTime";
        public const string RESURRECT = "Icon_Resurrect";
        /// <summary>
        /// The identifier and the value are spelled differently here, as with GUILDSUPPORETTIME
        /// below, so neither can be derived from the other; renaming the constant leaves the sprite
        /// lookup unaffected, while editing the text changes it.
        /// </summary>
        public const string DAMAG_D = "Icon_DamageD";
        public const string ATTACKSPEED_D = "Icon_AttackSpeedD";
        public const string MOVEMENT_SPEED_D = "Icon_MovementSpeedD";
        public const string DEFENSE_D = "Icon_DefenseD";
        public const string GUILDSUPPORETTIME = "Icon_GuildSupportTime";
        public const string GUILDSUPPORTHONOR = "Icon_GuildSupportHonor";
    }
}
