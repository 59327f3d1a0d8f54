# Day one: the heir arrives, and Oliver shows what is left of the house.
day 1 "Moving in"

scenario 0 tutorial
  teleport Oliver 1_1
  room open 1
  & camera furniture 1/9 time 1.5
  walk Oliver 1_2
  say Oliver left happy "There you are! Welcome to Zennora."
  say Player "It's... bigger than the photograph."
  say Oliver left laughing "And dustier. The sofa alone has seen three storms and a wedding."
  say Oliver left idea "Win a puzzle and you earn a key. Keys open the house's tasks."
  close
  open 1
  memory Oliver working room 1
  ui show
  mode free

quest 1 scenario 10 cost 1 "Rescue the sofa" picture quest_sofa
  teleport Oliver 1_2
  & camera furniture 1/9 time 1
  walk Oliver 1_3
  say Oliver left thinking "This sofa has a spring with opinions."
  say Player "It just bit me."
  say Oliver left happy "Then it likes you. Pick it a new cover!"
  close
  renovate window 1/9
  pay | counter | complete
  open 2
  diary 1
  ui show
  mode free

quest 2 scenario 11 cost 1 "Light up the living room" picture quest_lamp
  teleport Oliver 1_3
  & camera furniture 1/5 time 1
  walk Oliver 1_4
  say Oliver left worried "The lamp flickers whenever someone says 'budget'."
  & analytics QUEST2_S1_DIALOGUE1
  say Player "Then let's not say it."
  close
  renovate window 1/5
  & tutorial 5                               # shows how to pick a look; the window is open, so it can hide its buttons
  pay | counter | complete
  open 3
  ui show
  mode free

quest 3 scenario 12 cost 2 "A chair for Oliver" picture quest_armchair
  teleport Oliver 1_4
  & camera furniture 1/3 time 1
  walk Oliver 1_2
  say Oliver left curious "That armchair and I have sat through nineteen winters."
  say Player "It shows. Mostly on the armchair."
  say Oliver left happy "Then give it a twentieth. A warm one."
  close
  renovate window 1/3
  bubble Oliver "Coins in the old cushions! It was saving up for this." time 2.5
  give 150 coins
  pay | counter | complete
  open 4
  ui show
  mode free

quest 4 scenario 13 cost 2 "A rug for cold feet" picture quest_rug
  teleport Oliver 1_2
  & camera furniture 1/1 time 1
  walk Oliver 1_1
  say Oliver left shy "I may have been using the rug as a map of the garden."
  say Player "Is that why it has a pond drawn on it?"
  close
  renovate window 1/1
  pay | counter | complete
  open 5
  ui show
  mode free

quest 5 scenario 14 cost 2 tutorial "Tea on a proper table" picture quest_table
  teleport Oliver 1_1
  & camera furniture 1/2 time 1
  walk Oliver 1_3
  say Oliver left sad "The table lost a leg to the damp. It manages on three."
  say Player "A table deserves all its legs."
  say Oliver left laughing "Listen to that: the room sounds lived-in again."
  close
  renovate window 1/2
  pay | counter | complete
  camera furniture 1/9 offset 2.3 0.7 time 1  # puts the sofa under the lesson's hand
  tutorial 6                                 # a long press on the sofa changes its look again
  open 6
  ui show
  mode free

quest 6 scenario 106 cost 1 "Unpack the car" picture quest_boxes
  teleport Oliver 1_3
  & camera to -3 -4.5 time 1.5                # the lawn and the street, where the car parks
  car Arrival
  walk Oliver 1_11
  say Oliver left surprised "Is that everything you brought? One car?"
  say Player "Two suitcases, a kettle and a box that says 'miscellaneous'."
  say Oliver left laughing "The most important box. Every house needs one."
  close
  bubble Oliver "Oof! What's in 'miscellaneous'? Bricks?" time 2.5
  walk Oliver 1_2
  car MoveAway
  pay | counter | complete
  open 7
  ui show
  mode free

quest 7 scenario 107 cost 1 "The box called 'miscellaneous'" picture quest_box_open
  teleport Oliver 1_2
  & camera furniture 1/2 time 1
  walk Oliver 1_4
  say Oliver left curious "Shall we open it? I'm good at boxes. Mostly."
  say Player "Careful. I packed it at two in the morning."
  close
  animate Oliver single 0 3
  bubble Oliver "A teapot, three odd socks and... a jar of coins!" time 2.5
  give 150 coins
  pay | counter | complete
  open 8
  ui show
  mode free

quest 8 scenario 108 cost 2 "A lamp from the shed" picture quest_lamp_globe
  teleport Oliver 1_4
  & camera furniture 1/5 time 1
  walk Oliver 1_2
  say Oliver left thinking "That lamp lights the ceiling beautifully. The rest of us, less so."
  say Player "The ceiling has had a hard year."
  say Oliver left happy "There's a lamp in the shed as round as the moon. Let's try it!"
  close
  renovate 1/5 variant 3
  bubble Oliver "There. Now the corner can read too." time 2.5
  pay | counter | complete
  open 9
  ui show
  mode free

quest 9 scenario 109 cost 1 "Shake out the rug" picture quest_rug_striped
  teleport Oliver 1_2
  & camera furniture 1/1 time 1
  walk Oliver 1_4
  say Oliver left happy "One good shake and this rug will look like new."
  say Player "Outside, maybe?"
  say Oliver left laughing "Nonsense. Dust is only dust."
  close
  blackout on time 0.3
  renovate 1/1 variant 3
  wait 0.5
  blackout off time 1
  bubble Oliver "Atchoo! ...It was striped all along!" time 2.5
  pay | counter | complete
  open 10
  ui show
  mode free

quest 10 scenario 110 cost 1 "The clock that stopped" picture quest_clock
  teleport Oliver 1_4
  & camera furniture 1/10 time 1
  walk Oliver 1_2
  say Oliver left thinking "That clock stopped at ten past four, the day the house was shut up."
  say Player "Maybe it was waiting for someone."
  say Oliver left happy "Then let's tell it we're here. A new face, and off it goes!"
  close
  renovate window 1/10
  pay | counter | complete
  open 11
  ui show
  mode free

quest 11 scenario 111 cost 2 "Supper by lamplight" picture quest_supper_tea
  teleport Oliver 1_2
  & camera furniture 1/2 time 1
  black "Evening came, and the living room glowed." time 3
  walk Oliver 1_3
  say Oliver left happy "Toast, tea and a table with four legs. A feast!"
  say Player "Does the lamp always hum like that?"
  say Oliver left laughing "Only when it's happy. Like me."
  close
  bubble Oliver "More toast? The sofa won't bite. Much." time 2.5
  pay | counter | complete
  open 12
  ui show
  mode free

quest 12 scenario 112 cost 1 "Goodnight, house" picture quest_moon
  teleport Oliver 1_3
  & camera furniture 1/9 time 1
  walk Oliver 1_1
  say Oliver left happy "Goodnight, sofa. Goodnight, lamp. Goodnight, rug with the pond on it."
  say Player "Do you say goodnight to all the furniture?"
  say Oliver left shy "Only the ones that listen."
  close
  pay | counter | complete
  blackout on time 1
  wait 0.5
  blackout off time 1.5
  bubble Oliver "Morning already? The house slept like a log. So did I." time 2.5
  diary 2
  checkday
  ui show
  mode free

diary
  note 1 "The new owner came today. The sofa bit them. I think they'll stay."
  note 2 "Tea at a table with four legs again. The living room hums like it used to. So do I."
