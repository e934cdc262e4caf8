namespace Korvane.Game;

/// <summary>The screen that a reward-video button belongs to.</summary>
public enum EuUIOfVideoAd
{
    eu_coin_ui,
    eu_diamond_ui,
    eu_energy_ui,
    eu_select_level_ui,
    eu_boss_level_ui,
    eu_buy_plane_ui,
    eu_upgrade_weapon_ui,
    eu_slot_ui,
    eu_revive_ui,
    eu_main_ui,
    eu_level_mission_ui,
    eu_start_ui,
    eu_default,
}
