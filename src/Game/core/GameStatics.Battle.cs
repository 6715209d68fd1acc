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
        MainControl.score1 = MainControl.score2 = MainControl.score3 = MainControl.score4 = MainControl.score5 = MainControl.score6 = MainControl.score7 = null;
        MainControl.enemy1 = MainControl.enemy2 = MainControl.enemy3 = MainControl.enemy4 = MainControl.enemy5 = MainControl.enemy6 = MainControl.enemy7 = null;
        MainControl.scoret1 = MainControl.scoret2 = MainControl.scoret3 = MainControl.scoret4 = MainControl.scoret5 = MainControl.scoret6 = MainControl.scoret7 = null;
        MainControl.atackbar_e1 = MainControl.atackbar_e2 = MainControl.atackbar_e3 = MainControl.atackbar_e4 = MainControl.atackbar_e5 = MainControl.atackbar_e6 = MainControl.atackbar_e7 = null;
        MainControl.atackbar_p = null;
        BattlePurse.Reset();
        MainControl.maxscore = 0;
        BattleEffects.Reset();
        MainControl.audio = null;
        BattleHazards.fireball = BattleHazards.comet = BattleHazards.rainDrop = null;
        HordeBuilder.template = null;
        Beetles.lastIdx = 15;
        CountDownControl.CountDownTime = 0;
        EndControl.nextPage = "";
        BossControl.playerDeadFlg = false;
        BossControl.felled = false;
        BossControl.felledBy = -1;
        BossControl.lastBossSprite = null;
    }
}
