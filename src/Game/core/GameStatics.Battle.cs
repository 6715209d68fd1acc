/*
 * Returns the battle's class-level state, from the stage and enemy lists to the boss flags, to its
 * starting values as one step of GameStatics.Reset.
 */
namespace Dravonel.Game;

public static partial class GameStatics
{
    private static void ResetBattle()
    {
        MainControl.stage = 1;
        MainControl.Process = true;
        MainControl.enemyList = new();
        MainControl.babyList = new();
        BattleField.Reset();
        MainControl.bossFlg = false;
        MainControl.charSpeed = 3;
        MainControl.endUI = MainControl.canvas = null;
        ScoreRows.Reset();
        BattlePurse.Reset();
        MainControl.maxscore = 0;
        BattleEffects.Reset();
        MainControl.audio = null;
        BattleHazards.fireball = BattleHazards.comet = BattleHazards.rainDrop = null;
        HordeBuilder.template = null;
        // PCon.DataMove loops over insect ids from 1 up to this value, so 15 makes it write
        // entries 1 to 15.
        Beetles.lastIdx = 15;
        CountDownControl.CountDownTime = 0;
        EndControl.nextPage = "";
        BossControl.playerDeadFlg = false;
        BossControl.felled = false;
        BossControl.felledBy = -1;
        BossControl.lastBossSprite = null;
    }
}
