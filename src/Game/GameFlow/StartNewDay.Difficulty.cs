/*
 * Turns the stored difficulty code into numbers and switches on the scene's objects: chase speed
 * and sight for three chasers, speed and drain for the ghost, six floors, two lock sets and fog.
 * Apply runs ApplyDifficulty last, after the enemy selections, so a row can override what they
 * have just switched on. A row writes only the values it names, and anything else keeps what it
 * had before. The small setters check each reference on its own, so a missing one skips its own
 * write and the rest of the row still applies.
 */
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.GameFlow;

public partial class StartNewDay
{
    /// <summary>
    /// One row of the difficulty table, its columns in order. A new day repeats the row with a few differences:
    /// Easy's ghost slows to 1 and its sight is not rewritten, Practice leaves the third chaser's speed, Nightmare
    /// neither turns on fog nor adds the second lock set again.
    /// </summary>
    private void ApplyDifficulty(int code, bool atSceneStart)
    {
        // There is no default case, so a code outside the six leaves all the tuning as it stands.
        switch (code)
        {
            case DifficultyCode.Easy:
                SetChaseSpeeds(1.5f, 1.5f, 1.5f);
                // At scene start the ghost gets speed 2; CheckDays passes false, so from then on
                // it gets 1, while the drain is 10 both times.
                SetGhost(atSceneStart ? 2f : 1f, 10f);
                if (atSceneStart) SetSightDistances(20f, 20f, 25f);
                SetCreakingFloors(false, false, false, false, false, false);
                break;
            case DifficultyCode.Normal:
                SetChaseSpeeds(2f, 2f, 2f);
                SetGhost(3f, 20f);
                SetCreakingFloors(true, false, false, false, false, true);
                break;
            case DifficultyCode.Hard:
                SetChaseSpeeds(3.5f, 3.5f, 3.5f);
                SetGhost(3f, 30f);
                SetCreakingFloors(true, true, false, false, true, true);
                break;
            case DifficultyCode.Extreme:
                SetChaseSpeeds(5f, 5f, 5f);
                SetGhost(4f, 50f);
                SceneRefs.SetActive(ExtremeLocks, true, this, nameof(ExtremeLocks));
                SetCreakingFloors(true, true, true, true, true, true);
                SetFog();
                break;
            case DifficultyCode.Practice:
                // These win over the stored selection only because ApplyElderlyChasers and
                // ApplyNos have already run: selector 0, for example, switches Morvesa and Grandpa
                // on, and this row then switches them off.
                SceneRefs.SetActive(Morvesa, false, this, nameof(Morvesa));
                SceneRefs.SetActive(Grandpa, false, this, nameof(Grandpa));
                SceneRefs.SetActive(NOS, false, this, nameof(NOS));
                if (atSceneStart && SceneRefs.Has(NosAI, this, nameof(NosAI))) NosAI.chaseSpeed = 2f;
                SetGhost(2f, 20f);
                SetCreakingFloors(true, false, false, false, false, true);
                break;
            case DifficultyCode.Nightmare:
                SetChaseSpeeds(7f, 7f, 7f);
                SetGhost(5f, 60f);
                SceneRefs.SetActive(ExtremeLocks, true, this, nameof(ExtremeLocks));
                SetCreakingFloors(true, true, true, true, true, true);
                SetSightDistances(70f, 70f, 70f);
                // What stands above this break is written again at each CheckDays; what stands
                // below it happens at scene start only.
                if (!atSceneStart) break;
                SetFog();
                SceneRefs.SetActive(ExtraLocks, true, this, nameof(ExtraLocks));
                break;
        }
    }

    private void SetChaseSpeeds(float morvesa, float grandpa, float nos)
    {
        if (SceneRefs.Has(MorvesaAI, this, nameof(MorvesaAI))) MorvesaAI.chaseSpeed = morvesa;
        if (SceneRefs.Has(GrandpaAI, this, nameof(GrandpaAI))) GrandpaAI.chaseSpeed = grandpa;
        if (SceneRefs.Has(NosAI, this, nameof(NosAI))) NosAI.chaseSpeed = nos;
    }

    /// <summary>
    /// Called by the Easy and Nightmare rows alone; under the other codes the chasers keep the
    /// detection distances they already have.
    /// </summary>
    private void SetSightDistances(float morvesa, float grandpa, float nos)
    {
        if (SceneRefs.Has(MorvesaAI, this, nameof(MorvesaAI))) MorvesaAI.detectionDistance = morvesa;
        if (SceneRefs.Has(GrandpaAI, this, nameof(GrandpaAI))) GrandpaAI.detectionDistance = grandpa;
        if (SceneRefs.Has(NosAI, this, nameof(NosAI))) NosAI.detectionDistance = nos;
    }

    private void SetGhost(float speed, float drain)
    {
        if (!SceneRefs.Has(QuillaneAII, this, nameof(QuillaneAII))) return;
        QuillaneAII.m_speed = speed;
        QuillaneAII.healthDecreaseRate = drain;
    }

    /// <summary>
    /// The arguments follow the floor numbers, and false is written as well as true, so a row fully
    /// decides all six: Normal leaves floors 1 and 6 active and switches 2 to 5 off.
    /// </summary>
    private void SetCreakingFloors(bool one, bool two, bool three, bool four, bool five, bool six)
    {
        SetFloor(CreackFloor1, one, nameof(CreackFloor1));
        SetFloor(CreackFloor2, two, nameof(CreackFloor2));
        SetFloor(CreackFloor3, three, nameof(CreackFloor3));
        SetFloor(CreackFloor4, four, nameof(CreackFloor4));
        SetFloor(CreackFloor5, five, nameof(CreackFloor5));
        SetFloor(CreackFloor6, six, nameof(CreackFloor6));
    }

    /// <summary>
    /// The caller passes the field's name because nameof here would yield only "floor" for all six.
    /// </summary>
    private void SetFloor(GameObject? floor, bool active, string field) => SceneRefs.SetActive(floor, active, this, field);
}
