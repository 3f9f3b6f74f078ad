"""The sound effects, by category. Each is its loudness and its recipe; a name that ends in _Lp loops."""

from synth import *

INTERFACE = {
    "UI_In": (0.45, lambda: pop(420, 820)),
    "UI_Out": (0.42, lambda: pop(700, 340, seconds=0.11)),
    "UI_Tick": (0.22, lambda: knock(1250)),
    "UI_Off": (0.4, lambda: run(knock, "G3 E3", 0.07)),
    "UI_Other": (0.35, lambda: mix(knock(620), 0.3 * puff(0.04, 1500, 4000))),
    "UI_Custom": (0.35, lambda: run(pluck, "E5 A5", 0.05)),
    "UI_Start": (0.45, lambda: run(marimba, "G4 C5 G5", 0.06)),
    "UI_TapToPlay": (0.5, lambda: mix(run(marimba, "C5 E5 G5 C6", 0.06), (0.26, 0.4 * chirp()))),
    "UI_LevelStart": (0.42, lambda: mix(0.5 * whoosh(0.22, 900, 5000), (0.12, run(marimba, "D5 A5", 0.09)))),
    "UI_Coin_CountUp": (0.25, lambda: mix(clink("E7"), (0.035, 0.6 * clink("A7")))),
    "UI_Purchase": (0.45, lambda: mix(knock(700), (0.05, run(bell, "B5 E6", 0.07)))),
    "UI_Purchase_Generic": (0.45, lambda: mix(0.5 * tinkle(0.2, 5), (0.15, bell("G6")))),
    "UI_Buy_Pencil": (0.5, lambda: mix(0.5 * tinkle(0.15, 4), (0.1, run(bell, "C6 E6 G6 C7", 0.07)))),
    "UI_Buy_CoinBoost": (0.5, lambda: mix(0.5 * whistle(0.35, 400, 1500), (0.3, run(bell, "D6+A6 F#6+D7", 0.1)))),
    "UI_Equip_Pencil": (0.45, lambda: mix(run(knock, "A5 E6", 0.05), (0.1, 0.5 * throb(whoosh(0.25, 2000, 6000), 16, 0.9)))),
    "UI_Goal_Get": (0.4, lambda: run(bell, "G5 C6 E6 G6", 0.05)),
    "UI_Goal_Fail": (0.4, lambda: mix((0.2, run(pluck, "Eb4 D4 Db4+Gb3", 0.15)))),
    "UI_EOR_Cheering": (0.45, lambda: mix(
        (0.15, run(horn, "C5 C5 E5 G5 . E5", 0.12)), (0.87, horn("G5", 0.6)), (0.87, 0.6 * horn("C5", 0.6)),
        (0.15, 0.7 * run(marimba, "C4 . . G3 . . C4+E4", 0.12)), (1.0, 0.35 * scatter(0.6, 5, lambda: chirp(chance.uniform(2000, 2900)))))),
    "UI_EOR_Stars_Seq_01": (0.5, lambda: mix(0.7 * thud(150), bell("C6"), 0.5 * marimba("C5"))),
    "UI_EOR_Stars_Seq_02": (0.52, lambda: mix(0.7 * thud(165), bell("E6"), 0.5 * marimba("G5"))),
    "UI_EOR_Stars_Seq_03": (0.55, lambda: mix(0.7 * thud(180), run(bell, "G6+C6 . C7", 0.05), (0.1, 0.25 * tinkle(0.4, 8)))),
    "UI_EOR_Stars_Seq_04": (0.55, lambda: mix(0.7 * thud(200), run(bell, "C6 E6 G6 C7+E7", 0.05), (0.15, 0.3 * tinkle(0.6, 12)))),
    "UI_Jackpot_Tick": (0.22, lambda: mix(knock(1700), 0.5 * puff(0.02, 2000, 6000))),
    "UI_Jackpot_Win": (0.55, lambda: mix(run(horn, "G4 C5 E5 G5", 0.09), (0.36, horn("C6", 0.5)), (0.3, 0.5 * tinkle(0.8, 22)))),
    "UI_LuckyPen_Fill": (0.35, lambda: run(lambda note: pop(note, 1.8 * hertz(note), seconds=0.08), "E4 G4 F4 A4 G4 B4 A4 C5", 0.1)),
    "UI_Card_Flip": (0.42, lambda: mix(0.7 * whoosh(0.12, 1200, 5000), (0.14, run(pluck, "G5 C6+E6", 0.09)))),
    "ColourIn_Fill": (0.35, lambda: mix(pop(220, 480, seconds=0.16), 0.4 * puff(0.2, 400, 1600))),
    "UI_Jackpot_Available": (0.5, lambda: run(bell, "E6 G6 E6 G6 E6 G6 C7+E6", 0.07)),
}

CHARACTER = {
    "Player_Move_Start": (0.25, lambda: mix(chirp(1900), (0.11, chirp(2300)))),
    "Player_Footstep": (0.1, lambda: mix(pop(330, 250, seconds=0.04), 0.4 * puff(0.03, 600, 2500))),
    "Player_Goal_Get": (0.3, lambda: mix(chirp(2100), (0.1, chirp(2500)), (0.2, whistle(0.2, 2600, 3600, 3300)))),
    "Player_Death": (0.55, lambda: mix(
        0.5 * shaped(buzz(0.16, 900, 1300, 600), 0, 1, 0.7, 0), (0.05, puff(0.25, 300, 2500)), (0.05, pop(380, 90, seconds=0.2)),
        (0.12, 0.4 * scatter(0.25, 5, bubble)))),
    "DeathAnim_Spiked": (0.55, lambda: mix(
        (0.22, pop(900, 200, seconds=0.06)), (0.22, puff(0.06, 800, 6000)),
        (0.45, 0.7 * shaped(throb(buzz(0.85, 260, 340, 210, 300, 120, wobble=0.08), 38, 0.7), 0, 1, 1, 0.8, 0.6, 0)), (1.35, 0.8 * thud(140, 0.14)))),
    "DeathAnim_Flattened": (0.6, lambda: mix(
        0.35 * whistle(0.5, 1900, 600), (0.5, thud(75, 0.35)), (0.5, 0.7 * clink(330)),
        (1.0, 0.5 * shaped(buzz(0.5, "A3", "D4", "A3", "D4", "B3", wobble=0.02), 0, 1, 0.5, 1, 0.4, 0)))),
    "DeathAnim_BlownUp": (0.65, lambda: mix(
        0.25 * shaped(noise(0.55, 3000, 8000), 0, 1, 0.7, 1, 0), (0.55, boom()), (0.95, 0.3 * run(knock, "E6 E6", 0.07)),
        (1.1, 0.3 * whoosh(0.4, 1500, 5000)))),
    "DeathAnim_Dunked": (0.55, lambda: mix(
        0.5 * throb(whoosh(0.42, 300, 1500), 18, 1), (0.42, pop(160, 520, seconds=0.16)), (0.44, 0.8 * puff(0.5, 700, 5000)),
        (0.8, 0.55 * scatter(0.6, 9, bubble)))),
    "DeathAnim_Zapped": (0.5, lambda: mix(
        0.6 * whoosh(0.45, 50, 220), (0.4, shaped(throb(buzz(0.6, 110, wobble=0.25, wobble_rate=47), 14, 0.6), 0, 1, 1, 1, 1, 0)),
        (0.4, 0.5 * crackle(0.6, 30)), (1.15, thud(110)))),
    "DeathAnim_Frozen": (0.5, lambda: mix(
        0.4 * whoosh(0.6, 500, 1500), 0.4 * run(knock, "B6 A6 " * 5, 0.05), (0.55, bell("E7")), (1.2, thud(170, 0.12)), (1.2, 0.5 * tinkle(0.25, 7)))),
    "DeathAnim_Burnt": (0.5, lambda: mix(
        0.4 * crackle(0.9, 35), 0.5 * run(knock, "A4 E4 " * 6, 0.07), (0.85, whoosh(0.35, 90, 800)), (1.2, 0.8 * bell("A6")))),
    "DeathAnim_SwordFall": (0.55, lambda: mix(
        (0.18, knock(210)), (0.18, 0.6 * boing(0.3, 300, 280)), (0.42, knock(250)), (0.42, 0.6 * boing(0.3, 380, 350)),
        (0.62, 0.25 * whistle(0.28, 1500, 1000)), (0.95, thud(130)), (0.96, 0.6 * puff(0.15, 400, 2200)), (0.97, 0.5 * boing(0.45, 240, 220)))),
}

PEN = {
    "Line_Draw_Start": (0.2, lambda: mix(knock(900), puff(0.05, 1800, 6000))),
    "Line_Draw_End": (0.12, lambda: puff(0.05, 2500, 7000)),
    "Line_Erase_Start": (0.2, lambda: mix(pop(260, 200, seconds=0.05), 0.6 * puff(0.06, 500, 1800))),
    "Line_Erase_End": (0.14, lambda: mix(whoosh(0.14, 1500, 5000), 0.4 * crackle(0.12, 5))),
    "Line_Draw_Ball_Make": (0.3, lambda: boing(0.12, 480, 620)),
}

LOOPS = {
    "Line_Draw_Lp": (0.14, lambda: throb(throb(steady(lambda seconds: noise(seconds, 1600, 5200), 2), 6.5, 0.5), 2.5, 0.3)),
    "Line_Erase_Lp": (0.2, lambda: throb(steady(lambda seconds: noise(seconds, 350, 1700), 2), 7, 0.85)),
    "Space_Whoosh_Lp": (0.16, lambda: throb(steady(lambda seconds: noise(seconds, 180, 900), 3), 11, 0.2)),
    "Obstacle_Mover_Lp": (0.07, lambda: looped(mix(run(knock, "E5 B4 " * 8, 0.125), 0.4 * tone(2, 82, overtones=(1, 0.5, 0.3))), 2)),
    "Obstacle_Saw_Lp": (0.08, lambda: throb(buzz(2, 196), 24, 0.5) + 0.2 * steady(lambda seconds: noise(seconds, 2000, 4500), 2)),
    "Obstacle_Bee_Moving_Lp": (0.08, lambda: throb(buzz(2, 165, wobble=0.05, wobble_rate=3), 2, 0.4)),
}

OBSTACLES = {
    "Impact_Plank": (0.35, lambda: mix(knock(260), 0.5 * knock(390))),
    "Impact_Crate": (0.4, lambda: mix(knock(170), 0.6 * thud(150, 0.1), (0.03, 0.3 * knock(240)))),
    "Impact_Ball": (0.3, lambda: pop(240, 170, 210, seconds=0.12)),
    "Impact_Boulder": (0.5, lambda: mix(thud(85, 0.25), 0.3 * crackle(0.08, 4, 500, 2000))),
    "Impact_Crusher": (0.55, lambda: mix(thud(70, 0.3), 0.4 * clink(290))),
    "Obstacle_Firework_Shoot": (0.45, lambda: mix(pop(520, 130, seconds=0.13), 0.6 * puff(0.22, 200, 2000))),
    "Obstacle_Cannon_WindUp": (0.2, lambda: shaped(tone(0.4, 150, 420, overtones=(1, 0.5, 0.3), wobble=0.03, wobble_rate=28), 0, 0.5, 0.8, 1, 0)),
    "Obstacle_Explosion": (0.65, boom),
    "Obstacle_Shot_Pop": (0.25, lambda: mix(puff(0.16, 500, 3000), 0.5 * pop(600, 300, seconds=0.05))),
    "Obstacle_Shot_Bounce": (0.3, lambda: mix(knock(480), 0.6 * pop(300, 380, seconds=0.06))),
    "Obstacle_Mover_Bump": (0.4, lambda: mix(thud(105, 0.16), (0.04, 0.4 * clink(410)))),
    "Obstacle_Grabber_Drop": (0.28, lambda: run(knock, "C7 B6 A6 G6 F6 E6 D6 C6 B5 A5", 0.028)),
    "Obstacle_Grabber_Snap": (0.42, lambda: mix(clink(880), (0.03, clink(1180)), (0.03, knock(400)))),
    "Obstacle_Rope_Snap": (0.4, lambda: mix(puff(0.03, 1500, 6000), boing(0.3, 330, 220))),
    "Obstacle_Chain_Snap": (0.35, lambda: mix(clink(1400), (0.05, 0.6 * scatter(0.25, 7, lambda: clink(chance.uniform(1100, 2000)))))),
    "Obstacle_TrapDoor_Open": (0.35, lambda: mix(knock(800), (0.06, 0.6 * shaped(throb(buzz(0.35, 310, 420, 260), 45, 0.9), 0, 1, 0.7, 0)))),
    "Obstacle_Floor_Crack": (0.35, lambda: mix(knock(520), crackle(0.12, 9, 900, 4000))),
    "Obstacle_Floor_Break": (0.45, lambda: mix(0.8 * thud(130), crackle(0.3, 22, 500, 3000), 0.4 * scatter(0.45, 6, lambda: knock(chance.uniform(300, 700))))),
    "Obstacle_Block_Shatter": (0.4, lambda: mix(0.8 * puff(0.08, 1500, 7000), tinkle(0.35, 12))),
    "Obstacle_Button_Release": (0.25, lambda: run(knock, "D5 A5", 0.04)),
    "Obstacle_Tripwire": (0.28, lambda: run(lambda note: horn(note, 0.07), "B5 E6", 0.08)),
    "Train_ButtonPress": (0.45, lambda: mix(knock(520), (0.04, thud(170, 0.12)), (0.06, 0.4 * bell("E6")))),
    "Train_SpringButton": (0.45, lambda: boing(0.45, 170, 380, 430)),
    "SFX_Obstacle_Keg_Erupt": (0.45, lambda: mix(pop(250, 900, seconds=0.07), (0.05, 0.5 * shaped(noise(1.5, 2200, 7500), 0, 1, 0.9, 0.8, 0.6, 0)),
                                                 (0.1, 0.25 * scatter(1.2, 18, bubble)))),
}

ROLLING = {
    "Obstacle_Boulder_Roll_Lp": (0.3, lambda: throb(steady(lambda seconds: noise(seconds, 60, 320), 2), 4.5, 0.45)),
}

EFFECTS = {"SFX": INTERFACE | CHARACTER | PEN, "Looped_SFX": LOOPS, "SFX_Obstacles": OBSTACLES, "SFX_BoulderAudio": ROLLING}

# Sounds that come many times in a row vary in pitch.
REPETITIVE = ("ColourIn_", "Impact_", "Obstacle_Shot_", "Player_Footstep", "UI_Coin_", "Line_Draw_Start", "Line_Draw_End")
